#version 330
in vec3 normal, shadowCoord, finish;
in vec4 toEye, albedo;
uniform sampler2DShadow shadowMap;
uniform vec3 sunDirection;
uniform vec4 tint, emission, haze, daylight;
out vec4 colour;

// Linear light; colours are squared on the way in and rooted on the way out.
const vec3 SkyAmbient = vec3(0.48, 0.57, 0.78);
const vec3 GroundAmbient = vec3(0.66, 0.48, 0.42);
const vec3 Sun = vec3(0.62, 0.56, 0.36);
const vec3 Rim = vec3(0.42, 0.42, 0.38);
const vec3 Grain = vec3(0.07, 0.13, 0.19);
const float Wrap = 0.3;
const float Blur = 0.6 / SHADOW_SIZE;

float shadowTap(float x, float y) { return textureLod(shadowMap, shadowCoord + vec3(x, y, 0.0), 0.0); }

void main() {
    vec3 n = normalize(normal), v = toEye.xyz;
    float grain = abs(fract(finish.z) * 2.0 - 1.0);
    vec3 base = albedo.rgb * (1.0 - finish.y * grain * grain * grain * Grain);

    float unshaded = 0.25 * (shadowTap(-Blur, -Blur) + shadowTap(Blur, -Blur) + shadowTap(-Blur, Blur) + shadowTap(Blur, Blur));
    float sun = clamp((dot(n, sunDirection) + Wrap) / (1.0 + Wrap), 0.0, 1.0) * unshaded;
    vec3 light = (mix(GroundAmbient, SkyAmbient, n.y * 0.5 + 0.5) + Sun * sun) * daylight.rgb * daylight.rgb;

    float edge = 1.0 - clamp(dot(n, v), 0.0, 1.0);
    float h = clamp(dot(n, normalize(v + sunDirection)), 0.0, 1.0);
    float highlight = finish.x * sun * h / (90.0 - 89.0 * h);
    vec3 lit = base * light + finish.x * Rim * edge * edge * edge + 0.42 * highlight;
    vec3 seen = mix(mix(albedo.rgb, lit, albedo.a) + emission.rgb * emission.rgb, haze.rgb * haze.rgb, toEye.w);

    // Glass shows most at its rims and where it catches the sun.
    float opacity = min(1.0, tint.a * (1.0 + edge * edge + highlight));
    colour = vec4(min(sqrt(seen), 1.0), 1.0) * opacity;
}
