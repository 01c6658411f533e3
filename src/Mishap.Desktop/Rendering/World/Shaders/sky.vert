#version 330
uniform vec4 top, horizon, bottom;
out vec3 shade;

// A strip of three rows across the viewport, just short of the far plane.
void main() {
    int row = gl_VertexID / 2;
    shade = (row == 0 ? bottom : row == 1 ? horizon : top).rgb;
    gl_Position = vec4(gl_VertexID % 2 == 0 ? -1.0 : 1.0, row == 0 ? -1.0 : row == 1 ? 0.06 : 1.0, 0.99999, 1.0);
}
