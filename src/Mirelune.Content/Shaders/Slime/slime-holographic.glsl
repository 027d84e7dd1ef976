#include "slime-surface"

void main() {
    Surface surface = glue();
    float powder = poured(_ActivatorIridescent);
    vec3 body = jelly(surface, mix(0.66, 1.0, powder));

    // The hue of a thin film goes with the angle at which it is seen, and with its thickness.
    float thickness = 0.45 * noise(v_uv * vec2(3.5, 2.0)).x + 0.5 * v_dent;
    thickness += _IsSheet * (0.9 * v_uv.y + 0.4 * v_uv.x + 0.8 * surface.normal.y);
    vec3 film = rainbow(1.2 * grazing(surface) + 0.75 * surface.normal.x + 0.3 * surface.normal.y + thickness);
    surface.color = mix(mix(film, vec3(1.0), 0.2), sqrt(surface.color), 0.3);

    // Half mixed in, the film lies in streaks: blended evenly with the glue's colour it would turn to mud.
    float streak = 0.5 + 0.5 * sin(26.0 * length(v_uv - 0.5) + 9.0 * thickness);
    o_color = varnish(surface, mix(body, gel(surface), smoothstep(0.0, 0.3, 1.3 * powder - streak)));
}
