#include "prop-surface"

void main() {
    Surface surface = prop();
    vec2 grid = (v_local.xy + 0.4 * v_local.z) * 6.0;
    vec4 flake = random(floor(askew(grid, 0.6)));
    float wink = 0.5 + 0.5 * sin(TAU * flake.x + dot(surface.normal.xy, flake.yz * 6.0 + 2.0));
    float resolved = smoothstep(1.6, 0.8, length(fwidth(grid)));
    surface.gloss = 0.4;
    o_color = varnish(surface, diffuse(surface) * mix(1.0, 0.72 + 0.3 * wink, resolved) + 0.7 * pow(wink, 8.0) * resolved);
}
