// Colours are premultiplied. The limits keep a sprite from picking up its neighbours on the sheet.
in vec2 point, uv;
flat in vec4 tint, limits;
uniform sampler2D picture;
uniform vec3 toShapeX, toShapeY;
uniform vec2 extents;
uniform float radius, inverted, pixel, greyness;
out vec4 result;

void main() {
    result = tint;
#ifdef Textured
    result *= texture(picture, clamp(uv, limits.xy, limits.zw));
#endif
#ifdef Grey
    result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.59, 0.11))), greyness);
#endif
#ifdef Shaped
    vec2 beyond = abs(vec2(dot(toShapeX, vec3(point, 1.0)), dot(toShapeY, vec3(point, 1.0)))) - extents + radius;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
    result *= abs(inverted - clamp(0.5 - outside / pixel, 0.0, 1.0));
#endif
}
