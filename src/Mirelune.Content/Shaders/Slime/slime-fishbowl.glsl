#include "slime-surface"

void main() {
    const float COUNT = 11.0;
    Surface surface = glue();
    float beads = poured(_ActivatorAdditiveTexture);
    vec3 body = mix(jelly(surface, mix(0.66, 0.86, beads)), vec3(1.0), 0.2 * beads);

    Spot spot = packed_spot(askew(v_uv, 0.3) * COUNT + 0.12 * sin(v_uv.yx * 15.0), 0.24);
    float radius = mix(0.36, 0.44, spot.random.z), blur = 0.03 + 0.6 * pixel * COUNT / radius;
    vec2 across = spot.offset / radius;
    float reach = length(across);
    float cover = smoothstep(1.0 + blur, 1.0 - blur, reach) * smoothstep(0.0, 0.1, beads * 1.1 - spot.random.w);

    // A lens is dark on the side of the lamp, and gathers the light on the other.
    float gathered = smoothstep(-0.8, 0.8, dot(across, vec2(0.5, -0.86)));
    vec3 tint = mix(surface.color, spot.random.x < 0.7 ? surface.color.rbg : surface.color.grb, 0.75 * spot.random.y);
    float depth = mix(1.0, 0.15, gathered) + 1.1 * smoothstep(0.7, 1.0, reach) + surface.hollow;
    vec3 lens = pow(max(tint, 0.02) * 0.98, vec3(depth));
    lens += smoothstep(0.2 + blur, 0.2 - blur, length((across - vec2(-0.3, 0.42)) * vec2(0.8, 1.1)));

    float sheltered = beads * shelter(surface);
    tilt(surface, -across * 0.1 * cover * poured(_ActivatorNormalMap));
    surface.gloss *= 1.0 - 0.25 * beads - 0.25 * cover;
    surface.opacity = mix(surface.opacity, 0.96, cover);
    o_color = varnish(surface, mix(body, lens + 0.1 * lip(), cover) * (1.0 - 0.3 * sheltered));
}
