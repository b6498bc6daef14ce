uniform sampler2D image;
uniform vec3 eye;
uniform vec3 toLight;
uniform vec3 lightColor;
uniform vec3 shadowColor;
uniform vec3 rimColor;
uniform vec3 emission;
uniform vec4 outlineColor;
uniform vec2 blending; // how far alpha thins the colour, and how far the result hides what is behind
#ifdef LAMPS
uniform vec4 lampPlaces[LAMPS]; // from the eye over the range, and one over the range
uniform vec3 lampColors[LAMPS]; // with the share that light facing away still gives
#endif

in vec4 paint;
flat in vec3 finishing;
#ifdef TEXTURED
in vec2 weave;
#endif
#if defined(POLISHED) || defined(LAMPS)
in vec3 surface;
in vec3 sight;
#elif !defined(OUTLINE)
in vec2 surface;
#endif

out vec4 pixel;

// The unlit colour, with straight alpha. Multisampling reads values from just outside a triangle, hence the clamp.
vec4 albedo()
{
    vec4 base = clamp(paint, 0.0, 1.0);
#ifdef TEXTURED
    vec4 texel = mix(vec4(1.0), texture(image, weave), clamp(finishing.x, 0.0, 1.0));
#ifdef CUTOUT
    base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    base *= vec4(mix(texel.rgb + 1.0 - texel.a, texel.rgb / max(texel.a, 0.004), blending.x), texel.a);
#endif
#endif
#ifdef CUTOUT
    // The alpha becomes the share of the pixel inside the edge, which multisampling turns into a smooth line.
    base.a = (base.a - 0.5) / max(fwidth(base.a), 0.001) + 0.25;
    if (base.a <= 0.0) discard;
#endif
    return base;
}

// Two tones with a soft edge, and a little slope within each so that forms still read.
vec3 ramp(float facingLight, float facingSky)
{
    vec3 tone = mix(shadowColor, lightColor, smoothstep(-0.02, 0.42, facingLight));
    return tone * (0.945 + 0.055 * facingLight + 0.025 * facingSky);
}

#ifdef LAMPS
// Lamps make up what the daylight leaves, so that they do not bleach a room at noon. Each costs every pixel, so a
// variant adds up only as many as reach the mesh, and each lamp's place comes measured from the eye in its range.
vec3 withLamps(vec3 daylight, vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz + sight * lampPlaces[i].w;
        float distanceSquared = dot(toLamp, toLamp) + 1e-6;
        float reach = max(1.0 - distanceSquared, 0.0);
        sum += lampColors[i] * (reach * reach * (1.0 + dot(normal, toLamp) * inversesqrt(distanceSquared)));
    }
    return daylight + (1.12 - daylight) * sum * (1.0 / max(1.0, max(sum.r, max(sum.g, sum.b))));
}
#endif

void main()
{
    vec4 base = albedo();
#ifdef OUTLINE
    vec3 shade = base.rgb * (base.rgb * 0.22 + vec3(0.30, 0.20, 0.28)) + vec3(0.05, 0.01, 0.07);
    pixel = vec4(mix(shade, outlineColor.rgb, outlineColor.a), 1.0);
#else
    float side = gl_FrontFacing ? 1.0 : -1.0;
#ifdef POLISHED
    vec3 normal = surface * side * inversesqrt(max(dot(surface, surface), 1e-12));
    vec3 toEye = normalize(sight);
    float facingLight = dot(normal, toLight);
    vec3 light = ramp(facingLight, normal.y);
#ifdef LAMPS
    light = withLamps(light, normal);
#endif
    float gloss = clamp(finishing.z, 0.0, 1.0);
    float mirrored = dot(normal, normalize(toEye + toLight));
    float highlight = 0.55 * smoothstep(0.962, 0.99, mirrored) + 0.17 * smoothstep(0.78, 1.0, mirrored);
    float rim = smoothstep(0.55, 1.0, 1.0 - abs(dot(normal, toEye)));
    vec3 lit = base.rgb * light;
    lit += (1.0 - lit) * (rimColor * rim * (0.45 + 0.55 * base.rgb) + lightColor * gloss * highlight);
#elif defined(LAMPS)
    vec3 normal = clamp(surface * side, -1.0, 1.0);
    vec3 lit = base.rgb * withLamps(ramp(dot(normal, toLight), normal.y), normal);
#else
    vec3 lit = base.rgb * ramp(clamp(surface.x * side, -1.0, 1.0), clamp(surface.y * side, -1.0, 1.0));
#endif
    lit += (1.0 - lit) * emission;
    float alpha = mix(1.0, base.a, blending.x);
    pixel = vec4(mix(lit, base.rgb, clamp(finishing.y, 0.0, 1.0)) * alpha, alpha * blending.y);
#endif
#ifdef CUTOUT
    pixel.a = min(base.a, 1.0);
#endif
}
