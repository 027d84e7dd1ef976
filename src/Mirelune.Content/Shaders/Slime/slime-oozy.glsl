#include "slime-surface"

void main() {
    Surface surface = glue();
    vec3 blobs = slime_lumps(v_uv) * smoothstep(0.6, 0.0, v_dent);
    tilt(surface, -0.2 * blobs.yz);
    surface.hollow = min(surface.hollow + 0.1 * blobs.x * blobs.x, 1.0);
    vec3 body = jelly(surface, mix(0.66, 0.96, poured(_ActivatorOozy)));
    o_color = varnish(surface, mix(body, gel(surface), 0.7 * poured(_ActivatorOozy)));
}
