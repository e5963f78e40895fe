layout(location = 0) in vec3 point;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 coords;
layout(location = 3) in vec4 tint;
layout(location = 4) in vec4 poseX;
layout(location = 5) in vec4 poseY;
layout(location = 6) in vec4 poseZ;
layout(location = 7) in vec4 colour;

uniform mat4 toScreen, toLight;
uniform vec4 tiling;
uniform vec4 heightAxis; // w is 1 when the height is measured in the model's own space
uniform float shadowBias;

out vec3 place, facing, inLight;
out vec4 base;
out vec2 uv;
out float open, height;
invariant gl_Position;

void main() {
    vec4 local = vec4(point, 1);
    place = vec3(dot(poseX, local), dot(poseY, local), dot(poseZ, local));
    height = dot(mix(place, point, heightAxis.w), heightAxis.xyz);
    gl_Position = toScreen * vec4(place, 1);
#ifndef DEPTH
    vec3 x = cross(poseY.xyz, poseZ.xyz);
    facing = normalize(vec3(dot(x, normal), dot(cross(poseZ.xyz, poseX.xyz), normal), dot(cross(poseX.xyz, poseY.xyz), normal)) * sign(dot(x, poseX.xyz)));
    inLight = (toLight * vec4(place + facing * shadowBias, 1)).xyz * 0.5 + 0.5;
    base = colour * vec4(tint.rgb, 1);
    open = tint.a;
    uv = coords * tiling.xy + tiling.zw;
    uv.y = 1.0 - uv.y;
#endif
}
