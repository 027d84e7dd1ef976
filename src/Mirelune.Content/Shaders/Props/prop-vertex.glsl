#include "view-space"

out vec3 v_local;
out vec2 v_uv;
out vec4 v_color;

void main() {
    place(a_position, a_normal);
    v_local = a_position;
    v_uv = a_uv;
    v_color = a_color;
}
