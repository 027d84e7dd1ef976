// For vertex stages: places the vertex, and hands its place and normal in view space to the fragment stage.

out vec3 v_position;
out vec3 v_normal;

void place(vec3 position, vec3 normal) {
    vec4 world = a_model * vec4(position, 1.0);
    mat3 axes = mat3(a_model);
    vec3 squared_scale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 turned = mat3(u_view) * axes * (normal / max(squared_scale, 1e-12));
    v_position = (u_view * world).xyz;
    v_normal = turned / max(length(turned), 1e-12);
    gl_Position = u_viewProjection * world;
}
