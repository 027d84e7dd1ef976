#include "slime-surface"

void main() {
    Surface surface = glue();
    float clay = poured(_ActivatorClay);

    // Sweeps of a knife: each rises slowly and ends in a soft lip, with fine lines along it.
    vec2 from_wrist = v_uv - vec2(0.95, -0.2) - _IsSheet * vec2(0.9, -0.9);
    vec2 across = normalize(from_wrist);
    float sweep = length(from_wrist) * 6.5 + 0.9 * noise(v_uv * 2.6).x;
    float pressure = smoothstep(-0.25, 0.2, noise(vec2(across.x * 4.0, floor(sweep) * 3.0)).x) * clay * (1.0 - v_dent);
    float within = fract(sweep);
    float ridge = smoothstep(0.76, 0.9, within) * smoothstep(1.0, 0.9, within);
    float lines = noise(vec2(sweep * 15.0, across.x * 5.0)).x * resolved(100.0);
    tilt(surface, across * pressure * (0.2 * sin(within * 0.5 * TAU) - 0.85 * ridge + 0.16 * lines));

    surface.color = mix(surface.color, vec3(1.0, 0.97, 0.9), 0.06 * clay);
    surface.hollow += 0.08 * pressure * smoothstep(0.0, 0.06, within) * smoothstep(0.4, 0.06, within);
    surface.gloss *= 1.0 - clay;
    o_color = varnish(surface, gel(surface));
}
