// The photographer's studio that lights everything. It turns with the camera: directions are in view space.
// Colours stay in sRGB, in which raising one to a power deepens it just as it would in linear light.

const vec3 KEY_LIGHT = vec3(-0.48, 0.62, -0.62);
const vec3 SHADE_TINT = vec3(0.72, 0.68, 0.8);

struct Surface {
    vec3 color;
    vec3 normal;
    vec3 eye;      // towards the viewer
    float hollow;  // how far down a dent or crease it lies, from 0 to 1
    float gloss;   // 0 for chalk, 1 for lacquer
    float opacity; // seen head on
};

vec3 towards_eye(vec3 position) {
    return u_orthographic > 0.5 ? vec3(0.0, 0.0, -1.0) : normalize(-position);
}

// 0 seen head on, 1 at the silhouette.
float grazing(Surface surface) {
    return 1.0 - clamp(dot(surface.normal, surface.eye), 0.0, 1.0);
}

vec3 mirrored(Surface surface) {
    return reflect(-surface.eye, surface.normal);
}

// How much of a pixel lies where the distance is negative, with an edge no sharper than the softness.
float inside(float distance, float softness) {
    return clamp(0.5 - distance / max(softness, fwidth(distance)), 0.0, 1.0);
}

float lamp(vec3 ray, vec3 direction, vec2 half_size, float corner) {
    vec3 across = normalize(cross(direction, vec3(0.25, 1.0, 0.0)));
    float facing = dot(ray, direction);
    vec2 beyond = abs(vec2(dot(ray, across), dot(ray, cross(across, direction)))) / max(facing, 0.3) - half_size + corner;
    float distance = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - corner;
    return inside(distance, 0.04) * smoothstep(0.3, 0.5, facing);
}

// The lamps in a mirror: a softbox at the upper left, a dimmer strip at the right and a glint.
float lamps(vec3 ray) {
    float softbox = lamp(ray, vec3(-0.6, 0.58, -0.55), vec2(0.46, 0.29), 0.2) * (0.72 + 0.3 * ray.y);
    float strip = lamp(ray, vec3(0.96, -0.22, -0.17), vec2(0.15, 0.42), 0.14);
    float glint = lamp(ray, vec3(-0.72, -0.02, -0.69), vec2(0.07, 0.06), 0.06);
    return softbox + 0.4 * strip + 0.7 * glint;
}

// Wrapped light, under which shade deepens the colour and never greys it.
vec3 diffuse(Surface surface) {
    float light = clamp((dot(surface.normal, KEY_LIGHT) + 0.55) / 1.55, 0.0, 1.0) * (1.0 - 0.5 * surface.hollow);
    float edge = grazing(surface);
    float depth = 0.68 + 0.75 * (1.0 - light) + 0.45 * surface.hollow + 0.3 * edge * edge;
    vec3 color = pow(max(surface.color, 0.004), vec3(depth));
    vec3 shade = mix(SHADE_TINT, vec3(0.76, 0.68, 0.66), clamp(2.0 * (color.r - color.b), 0.0, 1.0));
    return color * mix(shade, vec3(1.05), light) * (1.0 - 0.06 * surface.hollow);
}

// Light that has passed through the body and leaves it opposite the lamp.
float inner_glow(Surface surface) {
    float away = dot(surface.normal.xy, vec2(0.5, -0.86));
    return smoothstep(0.25, 0.85, away) * smoothstep(1.0, 0.55, grazing(surface)) * (1.0 - surface.hollow);
}

// A polished metal: the studio's ceiling, dark walls and bright floor, in the metal's colour.
vec3 metal(Surface surface) {
    vec3 ray = mirrored(surface);
    float ceiling = smoothstep(0.05, 0.2, ray.y - 0.25 * ray.x) * (0.55 + 0.3 * sin(5.0 * ray.x + 3.0 * ray.z + 1.0));
    float panels = smoothstep(0.1, 0.9, sin(6.5 * ray.x + 1.2 * ray.y + 2.4)) * 0.42;
    float floor_light = smoothstep(-0.6, -0.95, ray.y) * 0.5;
    float light = min(0.16 + max(ceiling, panels) + floor_light + 0.3 * smoothstep(0.3, 0.9, ray.z), 1.0);
    light *= 1.0 - 0.4 * surface.hollow;
    return pow(max(surface.color, 0.02), vec3(1.7 - 1.25 * light)) * (0.36 + 0.72 * light);
}

// Lays the reflections over a lit body and gives the finished, premultiplied pixel.
vec4 varnish(Surface surface, vec3 body) {
    float edge = grazing(surface);
    float broad = pow(max(dot(surface.normal, normalize(KEY_LIGHT + surface.eye)), 0.0), 16.0);
    float fresnel = pow(edge, 3.5) * 0.4 * max(1.0 - 4.0 * surface.hollow, 0.0);
    float shine = min(surface.gloss * (lamps(mirrored(surface)) + fresnel) + broad * (0.07 + 0.07 * surface.gloss), 1.0);
    float cover = mix(surface.opacity, 1.0, edge * edge * (1.0 - 0.3 * edge));
    return mix(vec4(min(body, 1.0), 1.0) * cover, vec4(1.0), shine) * u_alpha;
}
