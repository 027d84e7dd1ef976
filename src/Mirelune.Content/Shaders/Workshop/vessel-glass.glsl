// Tinted glass that sets its contents off: its far wall is a coloured ground, and its near wall hides almost nothing.
#include "prop-surface"

void main() {
    Surface surface = prop();
    float edge = grazing(surface);
    if (gl_FrontFacing) {
        surface.opacity = 0.03;
        surface.color = mix(surface.color, vec3(1.0), 0.3);
        o_color = varnish(surface, diffuse(surface)) * mix(0.75, 1.0, edge);
        return;
    }
    surface.gloss = 0.25;
    o_color = varnish(surface, mix(diffuse(surface), surface.color, 0.6));
}
