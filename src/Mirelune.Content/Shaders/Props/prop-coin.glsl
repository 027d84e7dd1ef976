// Bright, toy gold that flashes as it tumbles through the light.
#include "prop-surface"

void main() {
    Surface surface = prop();
    surface.gloss = 0.6;
    o_color = varnish(surface, mix(diffuse(surface), surface.color, 0.45) * 1.04);
}
