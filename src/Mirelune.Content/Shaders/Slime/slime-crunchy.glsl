#include "slime-surface"

void main() {
    const float COUNT = 18.0;
    Surface surface = glue();
    Spot spot = packed_spot(askew(v_uv, 0.4) * COUNT + 0.17 * sin(v_uv.yx * 23.0), 0.26);
    float present = smoothstep(0.0, 0.1, poured(_ActivatorAdditiveTexture) * 1.1 - spot.random.w);
    float radius = mix(0.37, 0.47, spot.random.z), blur = 0.03 + 0.6 * pixel * COUNT;
    float reach = length(spot.offset);
    float cover = smoothstep(radius + blur, radius - blur, reach) * present;

    Surface bead = surface;
    tilt(bead, -spot.offset / radius * 0.9 * poured(_ActivatorNormalMap));
    // The skin over a bead is thinnest on its top.
    bead.color = mix(vec3(1.0), surface.color, 0.04 + 0.12 * spot.random.x + 0.3 * pow(min(reach / radius, 1.0), 4.0));
    float sheltered = poured(_ActivatorAdditiveTexture) * shelter(surface);
    surface.hollow = min(surface.hollow + 0.3 * present * smoothstep(radius + 0.2, radius, reach), 1.0);
    vec3 body = mix(gel(surface), diffuse(bead) * 1.08, cover);
    body *= mix(vec3(1.0), 0.85 * surface.color, 0.5 * sheltered);

    surface.normal = normalize(mix(surface.normal, bead.normal, 0.12 * cover));
    surface.gloss *= 1.0 - 0.3 * present;
    o_color = varnish(surface, body);
}
