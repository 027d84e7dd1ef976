#include "slime-surface"

void main() {
    Surface surface = glue();
    float snow = poured(_ActivatorNormalMap), powder = poured(_ActivatorAdditiveTexture);
    float edge = grazing(surface);

    // Fibres drizzle downwards in wavering strands.
    vec2 strand = vec2(v_uv.x + 0.1 * noise(v_uv * 5.0).x + 0.3 * (v_uv.x - 0.55) * sin(2.5 * v_uv.y - 1.25), v_uv.y);
    vec3 locks = noise(strand * vec2(34.0, 5.0));
    vec3 fibres = noise(strand * vec2(110.0, 17.0)) * resolved(110.0);
    vec3 grains = noise(askew(v_uv, 0.6) * 150.0) * resolved(150.0);
    vec3 tufts = noise(askew(v_uv, -0.9) * 62.0) * resolved(62.0);
    vec2 slope = vec2(0.14 * locks.y + 0.26 * fibres.y, 0.0) + 0.2 * grains.yz + 0.2 * tufts.yz - 0.06 * slime_lumps(v_uv).yz;
    tilt(surface, slope * snow * (1.0 - 0.6 * v_dent));

    surface.color = mix(surface.color, vec3(1.0), powder * (1.0 - 0.6 * v_dent) * (0.24 + 0.3 * grains.x + 0.2 * tufts.x + 0.25 * fibres.x));
    surface.hollow = clamp(surface.hollow - 0.06 * snow * locks.x, 0.0, 1.0);
    surface.gloss *= 1.0 - snow;
    vec4 color = varnish(surface, mix(gel(surface), vec3(1.0), 0.3 * powder * edge * edge * (1.0 - v_dent)));

    // The silhouette frays.
    float frayed = snow * (1.0 - _IsJarred) * smoothstep(0.4, 0.85, edge) * smoothstep(0.1, 0.0, v_dent);
    o_color = color * smoothstep(-0.15, 0.15, 0.85 + tufts.x + 0.6 * grains.x - 1.2 * frayed + 1.0 - snow + smoothstep(0.5, 0.4, edge));
}
