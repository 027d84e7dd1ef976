in vec4 v_tint;
in float v_core;

void main() {
    float density = smoothstep(0.0, 0.85, v_core);
    o_color = v_tint * density * density * u_alpha;
}
