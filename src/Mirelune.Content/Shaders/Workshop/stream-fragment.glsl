#include "prop-surface"

void main() {
    Surface surface = prop();

    vec3 body = mix(surface.color, diffuse(surface), 0.3 + 0.7 * grazing(surface));

    // Upright as it is, it would mirror none of the lamps: a streak down its lit side makes it wet.
    float streak = smoothstep(0.22, 0.1, abs(surface.normal.x + 0.42)) * smoothstep(0.5, 0.2, abs(surface.normal.y + 0.35));
    o_color = varnish(surface, mix(body, vec3(1.0), 0.7 * streak));
}
