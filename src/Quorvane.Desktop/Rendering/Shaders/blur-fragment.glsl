uniform sampler2D u_source;
// The reach of the blur in xy, and in z the brightness below which light is dropped.
uniform vec4 u_settings;
in vec2 v_uv;

const int Taps = 7;

void main() {
    vec3 sum = vec3(0.0);
    float total = 0.0;
    for (int i = -Taps; i <= Taps; i++) {
        float along = float(i) / float(Taps);
        float weight = exp(-4.0 * along * along);
        vec3 light = texture(u_source, v_uv + u_settings.xy * along).rgb;
        float brightness = max(max(light.r, light.g), max(light.b, 1e-4));
        sum += light * max(brightness - u_settings.z, 0.0) / brightness * weight;
        total += weight;
    }
    o_color = vec4(sum / (total * max(1.0 - u_settings.z, 0.01)), 1.0);
}
