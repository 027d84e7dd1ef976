uniform vec4 _Color;
uniform vec4 _Top;
uniform vec4 _Bottom;
uniform vec4 _Twinkle;

in vec2 v_place;

// A four-pointed star that slowly breathes.
float twinkle(vec2 center, float size) {
    vec2 offset = abs(v_place - center) / (size * (0.85 + 0.15 * sin(u_time * 1.7 + center.x * 5.0)));
    vec2 arms = sqrt(offset);
    return smoothstep(1.16, 1.04, arms.x + arms.y);
}

void main() {
    vec3 color = mix(_Bottom.rgb, _Top.rgb, smoothstep(-3.2, 2.2, v_place.y));
    color = mix(color, vec3(1.0), 0.32 * smoothstep(2.63, 2.61, length(v_place)));
    float white = twinkle(vec2(-1.95, 2.3), 0.16) + twinkle(vec2(1.92, 2.42), 0.2) + twinkle(vec2(2.05, -2.4), 0.13);
    float golden = twinkle(vec2(1.58, 2.1), 0.1) + twinkle(vec2(-1.98, -2.32), 0.11);
    o_color = vec4(mix(mix(color, vec3(1.0), white), _Twinkle.rgb, golden) * _Color.rgb, 1.0);
}
