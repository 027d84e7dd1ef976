#include "slime-surface"

// Found for each vertex: lumps that roll are broad, and the vertex stage needs them anyway.
in vec3 v_lumps;

void main() {
    Surface surface = glue();
    float runny = poured(_ActivatorOozy);
    vec3 blobs = v_lumps * smoothstep(0.6, 0.0, v_dent);
    tilt(surface, -0.2 * blobs.yz);
    surface.hollow = min(surface.hollow + 0.1 * blobs.x * blobs.x, 1.0);
    vec3 body = jelly(surface, mix(0.66, 0.96, runny));
    body = mix(body, gel(surface), 0.7 * runny);
    // Its highlights sag: they are drawn long, as if they had slid down the lumps.
    vec3 upright = surface.normal;
    surface.normal = normalize(vec3(upright.x, upright.y * mix(1.0, 0.55, runny), upright.z));
    o_color = varnish(surface, body);
}
