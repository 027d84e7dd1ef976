#include "prop-surface"

void main() {
    Surface surface = prop();
    surface.gloss = 1.0;
    o_color = varnish(surface, mix(metal(surface), diffuse(surface), 0.4));
}
