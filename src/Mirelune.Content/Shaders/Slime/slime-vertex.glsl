#include "view-space"
#include "slime-ingredients"

out vec2 v_uv;
out vec4 v_color;
out float v_dent;

void main() {
    // Creases sink and nothing rises, so that lumps neither swallow decorations nor poke through a jar.
    float sunk = 0.0;
    if (_Lumps.x > 0.0)
        sunk = max(slime_lumps(a_uv).x, 0.0) * _Lumps.x * min(length(a_position), 2.0);
    place(a_position - a_normal * sunk, a_normal);
    v_uv = a_uv;
    v_color = a_color;
    v_dent = 1.0 - a_detailUv.x;
}
