in vec2 uv;
uniform vec4 top, bottom;
uniform vec2 span; // Where the viewport starts and ends, in heights of the picture.
out vec4 result;

void main() {
    result = vec4(mix(bottom.rgb, top.rgb, clamp(mix(span.x, span.y, uv.y), 0.0, 1.0)), 0.0);
}
