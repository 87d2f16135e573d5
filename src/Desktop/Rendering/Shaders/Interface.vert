layout(location = 0) in vec4 cornerAndUv;
layout(location = 1) in vec4 cornerTint;
layout(location = 2) in vec4 cornerLimits;
uniform vec2 screen;
out vec2 point, uv;
flat out vec4 tint, limits;

void main() {
    point = cornerAndUv.xy;
    uv = cornerAndUv.zw;
    tint = vec4(cornerTint.rgb * cornerTint.a, cornerTint.a);
    limits = cornerLimits;
    gl_Position = vec4(point / screen * 2.0 - 1.0, 0.0, 1.0);
}
