#include "slime-surface"

in vec3 v_lumps; // found for each vertex: they only tilt the snow a little

// The crumbs of snow that lie loose on top: the share of the pixel that they cover.
float crumbs(float count, float amount) {
    Spot spot = strewn(askew(v_uv, 1.3) * count, 0.25);
    float size = mix(0.12, 0.24, spot.random.z), blur = 0.05 + 0.6 * pixel * count;
    float crumb = smoothstep(size + blur, size - blur, length(spot.offset)) * step(spot.random.w, 0.7 * amount);
    return mix(0.08 * amount, crumb, resolved(count));
}

void main() {
    Surface surface = glue();
    float snow = poured(_ActivatorNormalMap), powder = poured(_ActivatorAdditiveTexture);
    float edge = grazing(surface);

    // Powder in grains of every size, barely drawn out into fibres where it was stirred in.
    vec2 strand = vec2(v_uv.x + 0.1 * noise(v_uv * 5.0).x, v_uv.y);
    vec3 fibres = noise(strand * vec2(110.0, 45.0)) * resolved(110.0);
    vec3 grains = noise(askew(v_uv, 0.6) * 150.0) * resolved(150.0);
    vec3 tufts = noise(askew(v_uv, -0.9) * 62.0) * resolved(62.0);
    float loose = crumbs(95.0, powder);
    vec2 slope = 0.1 * fibres.y * vec2(1.0, 0.0) + 0.28 * grains.yz + 0.22 * tufts.yz - 0.06 * v_lumps.yz;
    tilt(surface, slope * snow * (1.0 - 0.6 * v_dent));

    // Snow is whitest on its tufts and crumbs and towards the silhouette, and the slime's colour shows in its shade.
    float white = 0.46 + 0.3 * grains.x + 0.3 * tufts.x + 0.1 * fibres.x + 0.5 * loose;
    surface.color = mix(surface.color, vec3(1.0), clamp(powder * (1.0 - 0.6 * v_dent) * white, 0.0, 1.0));
    surface.hollow = clamp(surface.hollow + 0.1 * snow * (0.5 - tufts.x) * (1.0 - loose), 0.0, 1.0);
    surface.gloss *= 1.0 - snow;
    vec4 color = varnish(surface, mix(gel(surface), vec3(1.0), 0.35 * powder * edge * edge * (1.0 - v_dent)));

    // The silhouette frays into powder.
    float frayed = snow * (1.0 - _IsJarred) * smoothstep(0.4, 0.85, edge) * smoothstep(0.1, 0.0, v_dent);
    o_color = color * smoothstep(-0.15, 0.15, 0.85 + tufts.x + 0.6 * grains.x + 0.5 * loose - 1.2 * frayed + 1.0 - snow + smoothstep(0.5, 0.4, edge));
}
