// Stickers, which stay bright enough to read from any side.
#include "prop-surface"

void main() {
    Surface surface = prop();
    vec3 paper = mix(max(surface.color, vec3(0.13, 0.1, 0.22)), diffuse(surface), 0.4);
    o_color = vec4(min(paper * 1.03, 1.0), 1.0) * u_alpha;
}
