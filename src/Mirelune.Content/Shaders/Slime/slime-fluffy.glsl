#include "slime-surface"

float pores(float count) {
    Spot spot = strewn(askew(v_uv, count) * count, 0.2);
    float radius = 0.05 + 0.11 * spot.random.z, blur = 0.04 + 0.6 * pixel * count;
    return smoothstep(radius + blur, radius - blur, length(spot.offset)) * step(spot.random.w, 0.6) * resolved(count);
}

void main() {
    Surface surface = glue();
    float foam = poured(_ActivatorNormalMap);
    vec3 puffs = slime_lumps(v_uv) * smoothstep(0.5, 0.0, v_dent);
    tilt(surface, -0.17 * puffs.yz + 0.07 * foam * resolved(120.0) * noise(v_uv * 120.0).yz);

    surface.color = mix(surface.color, vec3(1.0), 0.2 * foam);
    surface.hollow = min(surface.hollow + 0.05 * puffs.x * puffs.x + 0.4 * foam * (pores(29.0) + 0.6 * pores(53.0)), 1.0);
    surface.gloss *= 1.0 - foam;
    float edge = grazing(surface);
    o_color = varnish(surface, mix(gel(surface), vec3(1.0), foam * (0.16 + 0.25 * edge * edge) * (1.0 - surface.hollow)));
}
