#include "prop-surface"

uniform float _ColorIntensity;

void main() {
    Surface surface = prop();
    float heart = smoothstep(0.6, 0.0, grazing(surface));
    vec3 light = surface.color * (0.85 + 0.15 * _ColorIntensity) + 0.2 * heart * _ColorIntensity;
    surface.gloss = 0.25;
    o_color = varnish(surface, light);
}
