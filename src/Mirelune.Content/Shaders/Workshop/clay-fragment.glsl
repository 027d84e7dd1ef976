// Soft clay, which keeps the prints of the fingers wherever it has been pressed.
#include "prop-surface"

in float v_dent;

void main() {
    Surface surface = prop();
    float pressed = smoothstep(0.03, 0.35, v_dent);
    vec3 prints = lumps(askew(v_local.xy, 0.4) * vec2(1.5, 1.9), 0.0);
    surface.normal = normalize(surface.normal - vec3(prints.yz * 0.33 * pressed, 0.0));
    surface.hollow = pressed * 0.14 * smoothstep(0.6, 0.0, prints.x);
    o_color = varnish(surface, diffuse(surface));
}
