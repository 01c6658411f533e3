#version 330
in vec2 uv;
flat in float edge;
flat in vec4 tint;
uniform sampler2D texture0;
out vec4 colour;

void main() {
#if defined(PICTURE)
    colour = tint * texture(texture0, uv);
#elif defined(FIELD_RANGE)
    float perPixel = length(dFdx(uv) * vec2(textureSize(texture0, 0))) / FIELD_RANGE;
    colour = tint * clamp((texture(texture0, uv).r - edge) / perPixel + 0.5, 0.0, 1.0);
#else
    colour = tint;
#endif
}
