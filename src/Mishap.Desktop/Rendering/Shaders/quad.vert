#version 330
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 source; // xy: in the texture. z: the distance value at which a letter's edge lies.
layout(location = 2) in vec4 premultiplied;
uniform mat4 mvp;
out vec2 uv;
flat out float edge;
flat out vec4 tint;

void main() {
    uv = source.xy;
    edge = source.z;
    tint = premultiplied;
    gl_Position = mvp * vec4(position, 1.0);
}
