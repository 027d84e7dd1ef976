out vec2 v_uv;
out vec4 v_tint;

void main() {
    v_uv = a_uv;
    v_tint = vec4(a_color.rgb * a_color.a, a_color.a);
    gl_Position = u_viewProjection * vec4(a_position, 1.0);
    gl_Position.z = 0.0;
}
