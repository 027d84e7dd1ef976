#include "slime-surface"

// Flakes lie at all tilts in the gel, so each catches the lamp at its own angle of the surface and of the view: as
// either moves, some flare up and others go dark, and while both are still, so are the flakes.
float glint(Surface surface, vec3 halfway, vec4 luck) {
    vec2 tilt = fract(luck.zw * vec2(13.7, 17.3) + luck.yx) - 0.5;
    vec3 facing = normalize(surface.normal + vec3(2.2 * tilt, 0.0));
    return 0.12 + 0.88 * pow8(max(dot(facing, halfway), 0.0));
}

// The share of the pixel that the flakes of one size cover in x, and how brightly they flare in y.
vec2 flakes(Surface surface, vec3 halfway, float count, float amount) {
    Spot spot = strewn(askew(v_uv, count) * count, 0.2);
    float size = mix(0.1, 0.2, spot.random.z), blur = 0.6 * pixel * count;
    float flake = smoothstep(size + blur, size - blur, length(spot.offset)) * step(spot.random.w, 0.75 * amount);
    float shown = resolved(count);
    return vec2(mix(0.05 * amount, flake, shown), flake * glint(surface, halfway, spot.random) * shown);
}

float stars(Surface surface, vec3 halfway, float amount) {
    const float COUNT = 5.5;
    Spot spot = strewn(v_uv * COUNT, 0.3);
    float size = 0.3 * smoothstep(0.3, 0.75, glint(surface, halfway, spot.random)) * step(spot.random.w, 0.9 * amount);
    vec2 away = abs(spot.offset) / max(size, 1e-3);
    return smoothstep(1.05, 0.7, sqrt(away.x) + sqrt(away.y)) + 0.4 * smoothstep(0.7, 0.0, length(away));
}

void main() {
    Surface surface = glue();
    float glitter = poured(_ActivatorGlitter);
    vec3 halfway = normalize(KEY_LIGHT + 1.5 * surface.eye);
    vec3 body = mix(jelly(surface, mix(0.66, 0.97, glitter)), gel(surface), 0.85 * glitter);

    // Flakes turned away from the lamp still show, a little lighter than the gel; those that face it flash white.
    vec2 fine = flakes(surface, halfway, 97.0, glitter), middle = flakes(surface, halfway, 53.0, glitter);
    vec2 coarse = flakes(surface, halfway, 31.0, 0.6 * glitter);
    vec2 sparkle = 0.7 * fine + middle + coarse;
    vec3 tinted = pow(max(surface.color, 0.02), vec3(0.3));
    body = mix(body, tinted, 0.6 * min(sparkle.x, 1.0) * (1.0 - 0.5 * surface.hollow));
    body += vec3(1.6) * sparkle.y * (1.0 - 0.4 * surface.hollow);
    o_color = varnish(surface, body + stars(surface, halfway, glitter));
}
