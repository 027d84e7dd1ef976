// The glass of a jar: all but invisible head on, drawn by its tinted outline and by streaks of window light.
#include "prop-surface"

void main() {
    Surface surface = prop();
    float edge = grazing(surface);
    float outline = smoothstep(0.6, 0.86, edge);
    vec4 glass = vec4(mix(vec3(1.0), surface.color, outline), 1.0) * (0.05 + 0.3 * edge * edge + 0.55 * outline);

    float across = surface.normal.x;
    float upright = inside(abs(v_local.y - 0.2) - 1.05, 0.25);
    float streaks = 0.62 * inside(abs(across + 0.76) - 0.05, 0.03) + 0.3 * inside(abs(across + 0.65) - 0.012, 0.02) + 0.28 * inside(abs(across - 0.8) - 0.03, 0.04);
    float shine = min(streaks * upright + 0.8 * lamps(mirrored(surface), surface.glare) * step(1.3, v_local.y), 1.0);
    o_color = mix(glass, vec4(1.0), shine) * u_alpha;
}
