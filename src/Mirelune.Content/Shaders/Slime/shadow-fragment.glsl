in vec4 v_tint;
in float v_core;

void main() {
    // Hollow in the middle, where it would only dull a clear slime.
    float density = smoothstep(0.0, 0.8, v_core) * smoothstep(1.05, 0.8, v_core);
    o_color = v_tint * density * density * u_alpha;
}
