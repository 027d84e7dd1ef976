uniform sampler2D u_source;
in vec2 v_uv;
in vec4 v_tint;

void main() {
    o_color = texture(u_source, v_uv) * v_tint;
}
