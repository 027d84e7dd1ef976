#version 330 core
uniform mat4 u_viewProjection;
uniform mat4 u_view;
uniform vec3 u_cameraPosition;
uniform float u_orthographic;
uniform float u_time;
uniform float u_alpha;
