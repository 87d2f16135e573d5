in vec2 uv;
uniform sampler2D rough;
uniform vec2 texel;
out vec4 result;

// Each tap falls between four texels.
void main() {
    vec2 a = texel * 0.5, b = vec2(a.x, -a.y);
    result = (texture(rough, uv + a) + texture(rough, uv - a) + texture(rough, uv + b) + texture(rough, uv - b)) * 0.25;
}
