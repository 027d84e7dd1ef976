// Flattens the back of a slime behind it and spreads its rim, across which the shadow fades.
#include "slime-color"

uniform float _IsSheet;

// How much light a see-through body gathers into its shadow, on the side away from the lamp: 0 for any other.
uniform float _Caustics;

out vec4 v_tint;
out float v_core;
out vec3 v_light;

void main() {
    float halo = glow();
    v_core = abs(a_normal.z) * (1.0 - _IsSheet);
    vec2 spread = a_normal.xy * (1.0 - v_core) * mix(0.42, 0.62, halo);
    vec2 fall = vec2(0.1, -0.24) * (1.0 - halo);
    gl_Position = u_viewProjection * a_model * vec4(a_position.xy * mix(0.97, 1.0, halo) + spread + fall, 1.9, 1.0);

    vec3 color = painted(_ColorSource == 1 ? (_Color1 + _Color2 + _Color3) / 3.0 : _ColorSource == 2 ? a_color : _Color, a_uv);
    v_light = color * (0.4 * _Caustics) * smoothstep(0.2, 0.9, dot(a_normal.xy, vec2(0.35, -0.94))) * (1.0 - halo);
    v_tint = mix(vec4(mix(color * color, vec3(0.3, 0.2, 0.5), 0.35) * 0.76, 1.0) * 0.46, vec4(color, 1.0) * 0.9, halo);
}
