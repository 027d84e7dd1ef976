#include "prop-surface"

void main() {
    Surface surface = prop();

    // Cuts any model into facets, each of which catches its own share of the light inside.
    vec3 facet = normalize(cross(dFdy(v_position), dFdx(v_position)));
    vec4 shard = packed_spot(v_local.xy * 1.7, 0.5).random;
    surface.normal = normalize(facet + vec3(shard.xy - 0.5, 0.0) * 0.5);
    float fire = 0.5 + 0.5 * sin(dot(surface.normal.xy, vec2(7.0, -5.0)) + 1.0);
    vec3 body = pow(max(surface.color, 0.02) * 0.93, vec3(1.9 - 1.65 * fire));
    surface.gloss = 0.9;
    o_color = varnish(surface, mix(body, rainbow(shard.z), 0.1));
}
