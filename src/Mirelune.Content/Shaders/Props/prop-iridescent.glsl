#include "prop-surface"

void main() {
    Surface surface = prop();
    vec3 film = rainbow(1.3 * grazing(surface) + 0.6 * surface.normal.x + 0.15 * v_local.y);
    surface.color = mix(mix(surface.color, vec3(1.0), 0.25), film, 0.25 + 0.35 * grazing(surface));
    surface.gloss = 1.0;
    o_color = varnish(surface, diffuse(surface) + 0.15 * inner_glow(surface));
}
