uniform sampler2D u_source;
// The intensity in x.
uniform vec4 u_settings;
in vec2 v_uv;

void main() {
    o_color = vec4(min(texture(u_source, v_uv).rgb * u_settings.x, 1.0), 0.0);
}
