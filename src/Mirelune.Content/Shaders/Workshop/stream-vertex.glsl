// Shapes a tube into a stream that thins as it falls and heaps up where it lands.
#include "view-space"

uniform vec4 _Span; // its upper and lower end as shares of the fall, the fall's length, and the heap's radius
uniform float _Radius;
uniform float _Lumpiness;

out vec3 v_local;
out vec2 v_uv;
out vec4 v_color;

// How far the stream goes on below the surface that it lands on.
const float DIP = 0.1;

float radius_at(float depth) {
    float fall = _Span.z + DIP;
    float neck = mix(0.07, _Radius * (0.85 + 0.5 * exp(-1.6 * depth)), smoothstep(0.0, 0.25, depth));
    float bulges = 1.0 + _Lumpiness * sin(9.0 * depth - 22.0 * u_time) * smoothstep(0.0, 0.5, depth);
    float heap = _Span.w * exp(-5.0 * max(fall - depth, 0.0)) * (1.0 + 0.08 * sin(14.0 * u_time));
    float upper = clamp((depth - _Span.x * fall) / (0.02 + 2.0 * _Span.x), 0.0, 1.0);
    float lower = _Span.y < 1.0 ? clamp((_Span.y * fall - depth) / 0.12, 0.0, 1.0) : 1.0;
    return (neck * bulges + heap * step(1.0, _Span.y)) * sqrt(upper * lower);
}

void main() {
    float depth = mix(_Span.x, _Span.y, -a_position.y) * (_Span.z + DIP);
    float slope = (radius_at(depth + 0.01) - radius_at(depth - 0.01)) / 0.02;
    vec3 position = vec3(a_position.xz * radius_at(depth), -depth).xzy;
    position.x += 0.025 * sin(2.5 * depth - 7.0 * u_time) * smoothstep(0.0, 1.0, depth);

    place(position, vec3(a_position.x, slope, a_position.z));
    v_local = position + vec3(0.0, 2.0 * u_time, 0.0);
    v_uv = a_uv;
    v_color = vec4(1.0);
}
