// A pastel wall with a halo and twinkles, over a soft table. It is drawn in view space, and so fills any window.

uniform vec4 _Color; // white by day, black with the lights out

in vec3 v_position;

const float TABLE_EDGE = -1.6;

float within(float distance) {
    return clamp(0.5 - distance / fwidth(distance), 0.0, 1.0);
}

vec3 twinkle(vec3 wall, vec2 centre, float size, vec3 color) {
    vec2 offset = abs(v_position.xy - centre) / (size * (0.85 + 0.2 * sin(2.2 * u_time + 5.0 * centre.y)));
    if (max(offset.x, offset.y) > 1.0)
        return wall;
    return mix(wall, color, smoothstep(1.04, 0.92, pow(offset.x, 0.6) + pow(offset.y, 0.6)));
}

void main() {
    vec2 point = v_position.xy;
    vec3 wall = mix(vec3(0.98, 0.86, 0.93), vec3(0.9, 0.86, 0.99), smoothstep(-1.5, 3.2, point.y));
    wall = mix(wall, vec3(1.0), 0.42 * within(distance(point, vec2(0.0, 0.3)) - 2.3));

    vec3 table = mix(vec3(0.92, 0.89, 0.99), vec3(0.83, 0.78, 0.98), smoothstep(-4.4, TABLE_EDGE, point.y));
    vec3 day = mix(wall, table, within(point.y - TABLE_EDGE));
    day = mix(day, vec3(1.0), 0.7 * within(abs(point.y - TABLE_EDGE) - 0.02));

    vec3 night = vec3(0.07, 0.05, 0.13) * within(point.y - TABLE_EDGE) * smoothstep(-4.4, TABLE_EDGE, point.y);
    vec3 color = mix(night, day, _Color.r);
    color = twinkle(color, vec2(-1.75, 2.2), 0.19, vec3(1.0, 0.77, 0.24));
    color = twinkle(color, vec2(-2.05, 0.9), 0.11, vec3(1.0, 0.37, 0.64));
    color = twinkle(color, vec2(-0.9, 2.75), 0.12, vec3(1.0));
    color = twinkle(color, vec2(2.1, 0.75), 0.16, vec3(1.0));
    color = twinkle(color, vec2(2.15, 2.85), 0.1, vec3(0.13, 0.79, 0.6));
    o_color = vec4(color, 1.0);
}
