uniform sampler2D image;

in vec4 paint;
in vec2 weave;

out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = paint * texture(image, weave);
#else
    pixel = paint;
#endif
}
