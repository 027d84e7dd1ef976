in vec4 v_tint;
in float v_core;
in vec3 v_light;

void main() {
    // Hollow in the middle, where it would only dull a clear slime.
    float density = smoothstep(0.0, 0.8, v_core) * smoothstep(1.05, 0.8, v_core);
    o_color = v_tint * density * density * u_alpha;
    // Light that a see-through body bends into the middle of its shadow, which only brightens what is there.
    o_color.rgb += v_light * smoothstep(0.25, 0.6, v_core) * smoothstep(0.95, 0.7, v_core) * u_alpha;
}
