in vec4 color;
in vec3 world, normal, finish;
#ifdef Textured
in vec2 uv;
uniform sampler2D picture;
#endif

uniform vec3 toSun, toEye, toShine, viewUp, sun, sky, ground, emission;
uniform vec3 blending; // See-through, additive, glass.
uniform vec3 grading; // Saturation, contrast, brightness.
uniform float fillHeight, shadowTexel;
uniform mat4 toShadowMap, lampPlaces, lampColors;
uniform sampler2DShadow shadowMap;

// Premultiplied when see-through. When solid, alpha tells how much contact shade the pixel takes.
out vec4 result;

// Four weighted taps give a smooth tent, three texels wide.
float sunShare(vec3 n) {
    vec3 at = (toShadowMap * vec4(world + (n * 1.7 + toSun * 0.6) * shadowTexel, 1.0)).xyz;
    at.z = min(at.z, 1.0);
#ifdef HardShadows
    return texture(shadowMap, at);
#else
    vec2 size = vec2(textureSize(shadowMap, 0));
    vec2 corner = floor(at.xy * size + 0.5), f = at.xy * size + 0.5 - corner;
    vec2 low = 3.0 - 2.0 * f, high = 1.0 + 2.0 * f;
    vec2 a = (corner - 1.5 + (2.0 - f) / low) / size, b = (corner + 0.5 + f / high) / size;
    float z = at.z;
    return (low.y * (low.x * texture(shadowMap, vec3(a.x, a.y, z)) + high.x * texture(shadowMap, vec3(b.x, a.y, z)))
        + high.y * (low.x * texture(shadowMap, vec3(a.x, b.y, z)) + high.x * texture(shadowMap, vec3(b.x, b.y, z)))) / 16.0;
#endif
}

vec3 lampLight(vec3 n, vec4 place, vec4 lampColor) {
    vec3 toLamp = place.xyz - world;
    float squared = dot(toLamp, toLamp) + 0.0001;
    float fade = max(1.0 - squared / (place.w * place.w + 0.0001), 0.0);
    return lampColor.rgb * fade * fade * fade * max(0.2 + 0.5 * dot(n, toLamp) * inversesqrt(squared), 0.0);
}

vec4 lit(vec4 paint, vec3 n, vec3 surface) {
    float gloss = surface.x, metal = surface.y, glow = surface.z;
    vec3 albedo = paint.rgb * paint.rgb;
    float towardsSun = dot(n, toSun), facing = clamp(dot(n, toEye), 0.0, 1.0);
    float shadow = sunShare(n);
    float direct = shadow * max(towardsSun, 0.0) * (1.2 - 0.2 * towardsSun);

    // Light that has bounced about takes on the surface's own hue, which keeps shade from turning grey.
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    vec3 ambient = mix(ground, sky, n.y * 0.5 + 0.5) * (0.88 + 0.1 * facing + 0.07 * towardsSun);
    vec3 light = ambient * mix(vec3(1.0), 0.72 + 0.34 * hue, 1.0 - direct) + sun * direct;
#ifdef Lamplit
    light += lampLight(n, lampPlaces[0], lampColors[0]) + lampLight(n, lampPlaces[1], lampColors[1]);
#endif
#ifdef ManyLamps
    light += lampLight(n, lampPlaces[2], lampColors[2]) + lampLight(n, lampPlaces[3], lampColors[3]);
#endif

#ifdef Shiny
    // Metal mirrors an imagined studio: bright above, a dark band at the horizon, a warm floor.
    float mirrored = 2.0 * facing * dot(n, viewUp) * 0.8 + 2.0 * facing * dot(n, cross(viewUp, toEye)) * 0.45;
    float band = 1.0 - smoothstep(0.0, 0.5, abs(mirrored + 0.3));
    light *= 1.0 + metal * (0.3 * smoothstep(0.1, 0.7, mirrored) - band * (0.75 - 0.35 * hue));

    float rim = (1.0 - facing) * (1.0 - facing) * (1.0 - facing);
    float aim = dot(n, toShine), broad = smoothstep(0.75, 1.0, aim);
    float spot = smoothstep(mix(0.86, 0.975, gloss), 0.997, aim);
    // Upright cylinders and cones never face the highlight, so they get a streak down their side.
    float level = length(n.xz);
    float streak = smoothstep(0.975, 0.997, dot(n.xz, normalize(toShine.xz + 1e-5)) / (level + 1e-5));
    spot = max(spot, 0.7 * streak * smoothstep(0.6, 0.9, level) * smoothstep(-0.4, 0.0, n.y));
    float shine = gloss * ((0.5 * gloss * spot + 0.07 * broad) * (0.45 + 0.55 * shadow) + 0.16 * rim);

    vec3 shone = (shine * mix(vec3(0.85), hue, 0.5 * metal) + blending.z * (0.12 + 0.3 * rim)) * (sky + sun);
    float glassy = blending.z * min(1.0, 1.8 * shine + 0.8 * (1.0 - facing) * (1.0 - facing));
#else
    // Neither glossy, metal nor glass: the same light without the sums that would come to nothing.
    vec3 shone = vec3(0.0);
    float glassy = 0.0;
#endif
    vec3 shaded = mix(albedo * light, albedo * (1.0 + 0.25 * facing), glow) + shone + emission;
    // A soft shoulder: bright colours keep their hue and form instead of clipping.
    vec3 over = clamp(shaded - 0.8, 0.0, 0.4);
    shaded = min(shaded, 1.2) - over * over * 1.25;
    return vec4(sqrt(shaded), mix(paint.a, 1.0, glassy));
}

void main() {
    // At a multisampled edge, values are read a little outside their triangle.
    vec4 paint = clamp(color, 0.0, 4.0);
    vec3 surface = clamp(finish, 0.0, 1.0);
    vec3 n = normal * inversesqrt(max(dot(normal, normal), 1e-30));

#ifdef Textured
    vec4 texel = texture(picture, uv);
    paint *= blending.x > 0.0 ? vec4(texel.rgb / max(texel.a, 0.004), texel.a) : vec4(texel.rgb + 1.0 - texel.a, 1.0);
#endif

#ifdef Effects
    if (world.y > fillHeight) discard;
    // The inside of a cut-off liquid stands in for its level top.
    if (!gl_FrontFacing) n = fillHeight < 1e30 ? vec3(0.0, 1.0, 0.0) : -n;
    paint.rgb = mix(vec3(dot(paint.rgb, vec3(0.3, 0.59, 0.11))), paint.rgb, grading.x);
    paint.rgb = max(((paint.rgb - 0.5) * grading.y + 0.5) * grading.z, 0.0);
#endif

#ifdef Unlit
    surface.z = 1.0;
#else
    paint = lit(paint, n, surface);
#endif
    paint.a = min(paint.a, 1.0);
    result = blending.x > 0.0 ? vec4(paint.rgb, 1.0 - blending.y) * paint.a : vec4(paint.rgb, 1.0 - surface.z);
}
