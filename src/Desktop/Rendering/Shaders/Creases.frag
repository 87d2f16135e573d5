// Looks both ways from each pixel. On a flat surface, however it slopes, the two rises cancel; in a crease they add up.
uniform sampler2D distances;
uniform float reach; // In texels.
uniform vec2 worldReach; // The same in the world: a fixed part, and a part for each unit of distance.
out vec4 result;

const int Pairs = 5;

float crease(ivec2 at, ivec2 last, vec2 way, float here, float radius) {
    ivec2 offset = ivec2(way * reach + sign(way) * 0.5);
    vec2 rise = here - vec2(
        texelFetch(distances, clamp(at + offset, ivec2(0), last), 0).r,
        texelFetch(distances, clamp(at - offset, ivec2(0), last), 0).r);
    rise /= radius;
    vec2 sine = rise * inversesqrt(rise * rise + dot(way, way));
    // What stands far in front merely overlaps, and would draw a halo.
    float near = clamp(1.8 - max(rise.x, rise.y) / (0.25 + 1.1 * length(way)), 0.0, 1.0);
    bool inside = all(lessThanEqual(abs(offset), min(at, last - at)));
    return inside ? max(sine.x + sine.y - 0.12, 0.0) * near : 0.0;
}

void main() {
    ivec2 at = ivec2(gl_FragCoord.xy), last = textureSize(distances, 0) - 1;
    float here = texelFetch(distances, at, 0).r, radius = worldReach.x + worldReach.y * here;

    // Each pixel of a two-by-two block looks along other lines, and the softening pass joins them.
    float turn = float((at.x & 1) * 2 + ((at.x ^ at.y) & 1));
    vec2 way = vec2(cos(turn * 0.785), sin(turn * 0.785));
    const mat2 GoldenTurn = mat2(-0.737, 0.675, -0.675, -0.737);
    float sum = 0.0;
    for (int i = 0; i < Pairs; i++) {
        float far = (float(i) + 0.25 * turn + 0.25) / float(Pairs);
        sum += crease(at, last, way * (0.1 + 0.9 * far * (0.4 + 0.6 * far)), here, radius);
        way = GoldenTurn * way;
    }
    result = vec4(sum / float(Pairs));
}
