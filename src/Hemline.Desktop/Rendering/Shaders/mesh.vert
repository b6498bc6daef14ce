layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish; // gloss, glow, textured, outline
layout(location = 5) in vec4 boneIndices;
layout(location = 6) in vec4 boneWeights;

uniform mat4 viewProjection;
uniform mat4 model;
uniform mat4 normalMatrix;
uniform vec4 tint;
uniform vec3 eye;
uniform vec3 toLight;
uniform float outline;

// A software rasteriser pays for every value that crosses a triangle, so each variant passes on only what it reads.
out vec4 paint;
flat out vec3 finishing; // how far the texture applies, glow and gloss, which stay the same across a triangle
#ifdef TEXTURED
out vec2 weave;
#endif
#if defined(POLISHED) || defined(LAMPS)
out vec3 surface; // the normal
out vec3 sight; // from the surface to the eye
#elif !defined(OUTLINE)
out vec2 surface; // facing the light, facing the sky
#endif

#ifdef SKINNED
uniform mat3x4 bones[MAX_BONES];
#endif

void main()
{
#ifdef SKINNED
    ivec4 bone = ivec4(boneIndices);
    mat3x4 skin = bones[bone.x] * boneWeights.x + bones[bone.y] * boneWeights.y;
    if (boneWeights.z + boneWeights.w > 0.0) skin += bones[bone.z] * boneWeights.z + bones[bone.w] * boneWeights.w;
    skin += mat3x4(transpose(model)) * (1.0 - dot(boneWeights, vec4(1.0)));
    vec3 place = vec4(position, 1.0) * skin;
    vec3 facing = vec4(normal, 0.0) * skin;
#else
    vec3 place = (model * vec4(position, 1.0)).xyz;
    vec3 facing = mat3(normalMatrix) * normal;
#endif
    facing *= inversesqrt(max(dot(facing, facing), 1e-20));

    paint = color * tint;
    finishing = finish.zyx;
#ifdef TEXTURED
    weave = uv;
#endif

#if defined(OUTLINE)
    // Pushed away from the eye as well, so that the hull does not cut through the folds in front of it.
    place += (facing + normalize(place - eye) * 0.75) * outline * finish.w;
#elif defined(POLISHED) || defined(LAMPS)
    surface = facing;
    sight = eye - place;
#else
    surface = vec2(dot(facing, toLight), facing.y);
#endif
    gl_Position = viewProjection * vec4(place, 1.0);
}
