// Joins the scene's samples and lays the contact shade over them.
in vec2 uv;
uniform sampler2D shade;
out vec4 result;

#if SAMPLES > 1
uniform sampler2DMS scene;
#else
uniform sampler2D scene;
#endif

void main() {
    vec4 color = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++) color += texelFetch(scene, ivec2(gl_FragCoord.xy), i) / float(SAMPLES);

    // A crease deepens the colour that is there, towards plum rather than black.
    float depth = min(texture(shade, uv).r * color.a * 0.85, 0.6);
    result = vec4(color.rgb * mix(vec3(1.0), (0.35 + 0.65 * color.rgb) * vec3(0.72, 0.62, 0.68), depth), 1.0);
}
