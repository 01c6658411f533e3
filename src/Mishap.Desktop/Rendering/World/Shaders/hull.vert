#version 330
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 ownNormal;
uniform mat4 viewProjection, model, normalMatrix;
uniform float swell;

void main() {
    vec4 world = model * vec4(position, 1.0);
#ifdef SWOLLEN
    world.xyz += normalize(mat3(normalMatrix) * ownNormal) * swell;
#endif
    gl_Position = viewProjection * world;
}
