#include "slime-surface"

void main() {
    Surface surface = glue();
    float powder = poured(_ActivatorMetallic);
    vec3 body = jelly(surface, mix(0.66, 1.0, powder));
    o_color = varnish(surface, mix(body, metal(surface), powder));
}
