#include "slime-surface"

void main() {
    Surface surface = glue();

    // Its own light is palest at the heart, where the body is thickest, and flares along the rim.
    vec3 hue = (surface.color + 0.02) / (max(surface.color.r, max(surface.color.g, surface.color.b)) + 0.02);
    float edge = grazing(surface);
    float heart = smoothstep(0.55, 0.0, edge) * (0.7 - 0.25 * _IsSheet - (0.5 + _IsSheet) * surface.normal.y);
    float rim = smoothstep(0.55, 0.9, edge) * (1.0 - v_dent);
    vec3 light = pow(hue * 0.97, vec3(max(1.15 - 0.85 * heart - 0.6 * rim, 0.2) + v_dent * (1.5 - dot(surface.normal, KEY_LIGHT))));
    light += 0.09 * lip();
    light *= 0.86 + 0.17 * heart + 0.22 * rim - 0.25 * v_dent;

    surface.gloss *= 1.0 - 0.45 * glow();
    o_color = varnish(surface, mix(gel(surface), light, glow()));
}
