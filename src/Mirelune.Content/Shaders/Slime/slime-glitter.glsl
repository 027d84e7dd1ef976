#include "slime-surface"

// Flakes lie at all angles, so each is bright at its own tilt of the surface, and still while the surface is.
float wink(Surface surface, Spot spot) {
    return 0.5 + 0.5 * sin(TAU * spot.random.z + dot(surface.normal.xy, spot.random.yx * 8.0 + 5.0));
}

float flakes(Surface surface, float count, float amount) {
    Spot spot = strewn(askew(v_uv, count) * count, 0.2);
    float blur = 0.6 * pixel * count, bright = wink(surface, spot);
    float flake = smoothstep(0.17 + blur, 0.17 - blur, length(spot.offset)) * step(spot.random.w, 0.75 * amount);
    return mix(0.07 * amount, flake * (0.15 + bright * bright), resolved(count));
}

float stars(Surface surface, float amount) {
    const float COUNT = 5.5;
    Spot spot = strewn(v_uv * COUNT, 0.3);
    float size = 0.3 * smoothstep(0.3, 0.9, wink(surface, spot)) * step(spot.random.w, 0.9 * amount);
    vec2 away = abs(spot.offset) / max(size, 1e-3);
    return smoothstep(1.05, 0.7, sqrt(away.x) + sqrt(away.y)) + 0.4 * smoothstep(0.7, 0.0, length(away));
}

void main() {
    Surface surface = glue();
    float glitter = poured(_ActivatorGlitter);
    vec3 body = mix(jelly(surface, mix(0.66, 0.97, glitter)), gel(surface), 0.85 * glitter);
    body *= 1.0 - 0.3 * flakes(surface, 71.0, glitter);
    float sparkle = 0.7 * flakes(surface, 97.0, glitter) + flakes(surface, 47.0, glitter) + 0.8 * flakes(surface, 29.0, 0.6 * glitter);
    body = mix(body, pow(max(surface.color, 0.02), vec3(0.12)), min(sparkle, 1.0) * (1.0 - 0.5 * surface.hollow));
    o_color = varnish(surface, body + stars(surface, glitter));
}
