layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;
uniform vec2 blending; // how far alpha thins the colour, and how far the result hides what is behind

out vec4 paint;
out vec2 weave;

void main()
{
    float alpha = mix(1.0, color.a, blending.x);
    paint = vec4(color.rgb * alpha, alpha * blending.y);
    weave = uv;
    gl_Position = viewProjection * vec4(position, 1.0);
}
