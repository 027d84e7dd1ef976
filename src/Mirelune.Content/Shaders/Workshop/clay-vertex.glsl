#include "view-space"

out vec3 v_local;
out vec2 v_uv;
out vec4 v_color;
out float v_dent;

void main() {
    place(a_position, a_normal);
    v_local = a_position;
    v_uv = a_uv;
    v_color = vec4(1.0);

    // The lump keeps the depth that each point has at rest in its texture coordinates.
    v_dent = a_position.z - a_uv.x;
}
