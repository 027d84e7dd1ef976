in vec2 v_uv;

void main() {
    float depth = 0.34 * smoothstep(1.0, 0.5, length(2.0 * v_uv - 1.0));
    o_color = vec4(0.36, 0.2, 0.7, 1.0) * depth * u_alpha;
}
