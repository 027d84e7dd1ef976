#include "slime-surface"

void main() {
    Surface surface = glue();
    float clay = poured(_ActivatorClay);

    // Clay smooths away the glue's ripples, which would catch the light like satin: its marks are the knife's.
    vec3 smooth_normal = normalize(v_normal + vec3(0.0, _IsSheet * v_normal.z, 0.0));
    surface.normal = normalize(mix(surface.normal, smooth_normal, 0.6 * clay));

    // Sweeps of a knife: each rises slowly and ends in a lip that drops sharply, with fine lines along it.
    vec2 from_wrist = v_uv - vec2(0.95, -0.2) - _IsSheet * vec2(0.9, -0.9);
    vec2 across = normalize(from_wrist);
    float sweep = length(from_wrist) * 6.5 + 0.9 * noise(v_uv * 2.6).x;
    float pressure = smoothstep(-0.25, 0.2, noise(vec2(across.x * 4.0, floor(sweep) * 3.0)).x) * clay * (1.0 - v_dent);
    float within = fract(sweep);
    float sharp = resolved(110.0);
    float soft_lip = smoothstep(0.76, 0.9, within) * smoothstep(1.0, 0.9, within);
    float sharp_lip = smoothstep(0.86, 0.93, within) * smoothstep(1.0, 0.955, within);
    float ridge = mix(0.85 * soft_lip, 2.4 * sharp_lip, sharp);
    float lines = noise(vec2(sweep * 15.0, across.x * 5.0)).x * resolved(100.0);
    tilt(surface, across * pressure * (0.28 * sin(within * 0.5 * TAU) - ridge + 0.16 * lines));

    surface.color = mix(surface.color, vec3(1.0, 0.97, 0.9), 0.06 * clay);
    // The next sweep starts in the shade of the lip above it.
    float shaded = smoothstep(0.0, 0.02, within) * smoothstep(mix(0.4, 0.14, sharp), 0.02, within);
    surface.hollow += mix(0.08, 0.3, sharp) * pressure * shaded;
    surface.gloss *= 1.0 - clay;

    // Butter is opaque and stays pale in its shade: it neither deepens to gold as glue does nor glows through.
    float light = clamp((dot(surface.normal, KEY_LIGHT) + 0.55) / 1.55, 0.0, 1.0) * (1.0 - 0.5 * shelter(surface));
    vec3 creamy = surface.color * mix(vec3(0.78, 0.74, 0.76), vec3(1.03), light) * (1.0 - 0.3 * surface.hollow);
    // A dent still shows at once, as a warmer shadow.
    vec3 warm = max(surface.color, 0.004);
    creamy = mix(creamy, warm * sqrt(warm) * 0.88, 0.6 * smoothstep(0.05, 0.6, v_dent));
    o_color = varnish(surface, mix(gel(surface), creamy, 0.7 * clay));
}
