layout(location = 0) in vec3 position;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec4 vertexFinish;

uniform mat4 toClip, toWorld, turnNormals;
uniform vec4 tint, wash, tiling;
uniform vec3 leastFinish;

// Coats of one mesh are drawn by different programs, and must land at the same depth.
invariant gl_Position;
out vec4 color;
out vec3 world, normal, finish;
#ifdef Textured
out vec2 uv;
#endif

void main() {
    color = vec4(mix(vertexColor.rgb, wash.rgb, wash.a), vertexColor.a) * tint;
    world = (toWorld * vec4(position, 1.0)).xyz;
    normal = mat3(turnNormals) * vertexNormal;
    finish = max(vertexFinish.xyz * (1.0 - wash.a), leastFinish);
#ifdef Textured
    uv = vertexUv * tiling.xy + tiling.zw;
    uv.y = 1.0 - uv.y;
#endif
    gl_Position = toClip * vec4(position, 1.0);
}
