// A colour of premultiplied alpha, laid over the whole target.
uniform vec4 u_settings;
in vec2 v_uv;

void main() {
    o_color = u_settings;
}
