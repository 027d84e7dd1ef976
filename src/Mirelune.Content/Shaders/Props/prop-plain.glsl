#include "prop-surface"

void main() {
    Surface surface = prop();
    o_color = varnish(surface, diffuse(surface) + surface.color * 0.12 * surface.gloss * inner_glow(surface));
}
