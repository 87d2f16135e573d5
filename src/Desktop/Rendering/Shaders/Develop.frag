// Joins the scene's samples and lays the contact shade over them.
in vec2 uv;
uniform sampler2D shade;
out vec4 result;

#if SAMPLES > 1
uniform sampler2DMS scene;

vec4 smoothed(ivec2 at) {
    vec4 color = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++) color += texelFetch(scene, at, i) / float(SAMPLES);
    return color;
}
#else
uniform sampler2D scene;

float tone(ivec2 at) {
    return texelFetch(scene, clamp(at, ivec2(0), textureSize(scene, 0) - 1), 0).g;
}

// With one sample to a pixel, the steps of an edge are smeared along it.
vec4 smoothed(ivec2 at) {
    float rising = tone(at + 1) - tone(at - 1), falling = tone(at + ivec2(1, -1)) - tone(at + ivec2(-1, 1));
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 reach = along / (max(abs(along.x), abs(along.y)) + 0.04) * 0.7 / vec2(textureSize(scene, 0));
    return (textureLod(scene, uv + reach, 0.0) + textureLod(scene, uv - reach, 0.0)) * 0.5;
}
#endif

void main() {
    vec4 color = smoothed(ivec2(gl_FragCoord.xy));

    // A crease deepens the colour that is there, towards plum rather than black.
    // The corners of the picture get a little of the same, so that a wide table top is not one flat tone.
    float crease = texture(shade, uv).r;
    vec2 offCentre = uv - vec2(0.44, 0.54);
    float depth = color.a * (crease / (0.85 + 1.5 * crease) + 0.22 * dot(offCentre, offCentre));
    result = vec4(color.rgb * mix(vec3(1.0), (0.2 + 0.8 * color.rgb) * vec3(0.76, 0.65, 0.7), depth), 1.0);
}
