// Far larger than any window; positions are measured from the middle of the slime.
out vec2 v_place;

void main() {
    v_place = a_position.xy * 60.0;
    gl_Position = u_viewProjection * a_model * vec4(v_place, 0.0, 1.0);
}
