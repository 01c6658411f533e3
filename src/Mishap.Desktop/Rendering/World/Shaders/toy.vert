#version 330
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 ownNormal;
layout(location = 2) in vec4 paint;     // alpha: how much of the lighting applies
layout(location = 3) in vec2 ownFinish; // gloss, wood grain
uniform mat4 viewProjection, model, normalMatrix, sunMatrix;
uniform vec3 eye, sunDirection;
uniform vec4 tint, cover;
out vec3 normal, shadowCoord;
out vec4 toEye;  // w: haze
out vec4 albedo;
out vec3 finish; // gloss, grain amount, grain phase

const float HazeFrom = 27.0, HazeTo = 80.0, ThickestHaze = 0.7;

void main() {
    vec4 world = model * vec4(position, 1.0);
    normal = normalize(mat3(normalMatrix) * ownNormal);
    float range = distance(eye, world.xyz);
    toEye = vec4((eye - world.xyz) / range, ThickestHaze * smoothstep(HazeFrom, HazeTo, range) * paint.a);

    // Pushing the lookup off the surface keeps the wide filter from shadowing the surface itself.
    shadowCoord = (sunMatrix * vec4(world.xyz + normal * 0.1 + sunDirection * 0.07, 1.0)).xyz * 0.5 + 0.5;

    vec3 colour = mix(paint.rgb, cover.rgb, cover.a) * tint.rgb;
    albedo = vec4(colour * colour, paint.a);
    vec3 p = position;
    finish = vec3(ownFinish, (p.x + 0.45 * p.z + 0.05 * sin(p.y * 5.0 + p.x * 3.5)) * 5.0);
    gl_Position = viewProjection * world;
}
