#include "slime-surface"

void main() {
    Surface surface = glue();
    float powder = poured(_ActivatorIridescent);
    vec3 body = jelly(surface, mix(0.66, 1.0, powder));

    // The hue of a thin film goes with the angle at which it is seen, and with its thickness.
    float thickness = 0.45 * noise(v_uv * vec2(3.5, 2.0)).x + 0.5 * v_dent;
    thickness += _IsSheet * (0.9 * v_uv.y + 0.4 * v_uv.x + 0.8 * surface.normal.y);
    vec3 film = rainbow(1.2 * grazing(surface) + 0.75 * surface.normal.x + 0.3 * surface.normal.y + thickness);
    surface.color = mix(mix(film, vec3(1.0), 0.22), surface.color, 0.32);
    o_color = varnish(surface, mix(body, gel(surface), powder));
}
