// Turns the scene's depths into distances from the eye.
in vec2 uv;
uniform vec3 lens; // Near, far, and 1 for perspective.
out vec4 result;

#if SAMPLES > 1
uniform sampler2DMS depths;
#define SIZE textureSize(depths)
#else
uniform sampler2D depths;
#define SIZE textureSize(depths, 0)
#endif

void main() {
    float depth = texelFetch(depths, ivec2(uv * vec2(SIZE) - 0.25), 0).r;
    result = vec4(lens.z > 0.0 ? lens.x * lens.y / mix(lens.y, lens.x, depth) : mix(lens.x, lens.y, depth));
}
