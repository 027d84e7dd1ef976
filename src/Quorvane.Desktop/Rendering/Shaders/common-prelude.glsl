#version 330 core
uniform mat4 u_viewProjection;
uniform mat4 u_view;
uniform vec3 u_cameraPosition;
uniform float u_orthographic;
uniform float u_time;
uniform float u_alpha;

// The built-in is undefined when its edges are given in falling order, and drivers differ there. This one falls.
float smoothRamp(float from, float to, float value) {
    float t = clamp((value - from) / (to - from), 0.0, 1.0);
    return t * t * (3.0 - 2.0 * t);
}
#define smoothstep smoothRamp
