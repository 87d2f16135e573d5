in vec2 uv;
uniform sampler2D rough;
uniform vec2 texel;
out vec4 result;

// Each tap falls between four texels.
void main() {
    vec2 a = texel * vec2(1.5, 0.5), b = texel * vec2(-0.5, 1.5);
    result = (texture(rough, uv + a) + texture(rough, uv - a) + texture(rough, uv + b) + texture(rough, uv - b)) * 0.25;
}
