layout(location = 0) in vec2 point;
layout(location = 1) in vec2 coords;
layout(location = 2) in vec4 colour;
out vec2 uv;
out vec4 tint;

void main() {
    uv = vec2(coords.x, 1.0 - coords.y);
    tint = vec4(colour.rgb, 1) * colour.a;
    gl_Position = vec4(point * 2.0 - 1.0, 0, 1);
}
