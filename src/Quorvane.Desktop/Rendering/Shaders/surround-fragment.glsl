// The window's size in xy and the column's width in z, in pixels.
uniform vec4 u_settings;
in vec2 v_uv;

const vec3 Top = vec3(0.906, 0.867, 0.996);
const vec3 Bottom = vec3(1.0, 0.878, 0.937);
const vec3 Shadow = vec3(0.38, 0.25, 0.72);

vec3 scatter(vec2 cell) {
    vec3 p = fract(cell.xyx * vec3(0.1031, 0.1030, 0.0973) + 0.37);
    p += dot(p, p.yxz + 33.33);
    return fract((p.xxy + p.yzz) * p.zyx);
}

// How much white a grid of bubbles, one to a cell, lays on a point.
float bubbles(vec2 point, float cellSize) {
    vec3 luck = scatter(floor(point / cellSize) + cellSize * 100.0);
    float radius = mix(0.1, 0.34, luck.z);
    vec2 centre = mix(vec2(radius + 0.02), vec2(0.98 - radius), luck.xy);
    vec2 p = (fract(point / cellSize) - centre) / radius;
    float pixel = 1.0 / (u_settings.y * cellSize * radius);
    float body = 1.0 - smoothstep(1.0 - pixel, 1.0 + pixel, length(p));
    float glint = 1.0 - smoothstep(0.15 - pixel, 0.15 + pixel, length(p - vec2(-0.42, 0.46)));
    return body * (0.14 + 0.3 * pow(min(length(p), 1.0), 5.0)) + glint * 0.45;
}

void main() {
    vec2 point = (v_uv - 0.5) * u_settings.xy / u_settings.y;
    vec3 color = mix(Bottom, Top, smoothstep(0.0, 0.8, v_uv.y));
    color = mix(color, vec3(1.0), bubbles(point, 0.37));
    color = mix(color, vec3(1.0), bubbles(point + 0.07, 0.16) * 0.6);

    float fromColumn = max(abs(point.x) - 0.5 * u_settings.z / u_settings.y, 0.0);
    o_color = vec4(mix(color, Shadow, 0.26 * exp(-fromColumn * 45.0)), 1.0);
}
