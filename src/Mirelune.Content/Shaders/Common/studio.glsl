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
    float glare;   // widens the softbox, whose reflection would be lost on a tight curve
};

vec3 towards_eye(vec3 position) {
    return u_orthographic > 0.5 ? vec3(0.0, 0.0, -1.0) : normalize(-position);
}

// Powers that a software rasteriser would otherwise take through a logarithm for every pixel.
float pow8(float x) {
    x *= x;
    x *= x;
    return x * x;
}

float pow16(float x) {
    return pow8(x * x);
}

float pow3_5(float x) {
    return x * x * x * sqrt(x);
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
float lamps(vec3 ray, float glare) {
    float softbox = lamp(ray, vec3(-0.6, 0.58, -0.55), vec2(0.52, 0.27) + vec2(0.75, 0.25) * glare, 0.26 + 0.24 * glare);
    softbox *= min(0.26 + 0.7 * smoothstep(0.28, 0.74, ray.y) + 0.35 * glare, 1.0);
    float strip = lamp(ray, vec3(0.96, -0.22, -0.17), vec2(0.15, 0.42), 0.14);
    float glint = lamp(ray, vec3(-0.72, -0.02, -0.69), vec2(0.07, 0.06), 0.06);
    return softbox + 0.4 * strip + 0.7 * glint;
}

float lamps(vec3 ray) {
    return lamps(ray, 0.0);
}

// The shadow in a hollow, where only the wall opposite the lamp stays lit.
float shelter(Surface surface) {
    return sqrt(max(surface.hollow, 0.0)) * smoothstep(1.05, 0.35, dot(surface.normal, KEY_LIGHT));
}

float whiteness(vec3 color) {
    return smoothstep(0.7, 1.0, min(color.r, min(color.g, color.b)));
}

// Wrapped light, under which shade deepens the colour and never greys it.
vec3 diffuse(Surface surface) {
    float light = clamp((dot(surface.normal, KEY_LIGHT) + 0.55) / 1.55, 0.0, 1.0) * (1.0 - 0.65 * shelter(surface));
    float edge = grazing(surface);
    float depth = 0.66 + 0.85 * (1.0 - light) + 0.3 * surface.hollow + 0.35 * edge * edge;
    vec3 color = pow(max(surface.color, 0.004), vec3(depth));
    vec3 shade = mix(SHADE_TINT, vec3(0.75, 0.65, 0.62), clamp(2.0 * (color.r - color.b), 0.0, 1.0));
    // White is held back a little, to leave room for its highlights.
    vec3 brightest = mix(vec3(1.06), vec3(0.985, 0.97, 0.99), whiteness(surface.color));
    return color * mix(shade, brightest, light) * (1.0 - 0.04 * surface.hollow);
}

// Light that has passed through the body and leaves it opposite the lamp.
float inner_glow(Surface surface) {
    float away = dot(surface.normal.xy, vec2(0.5, -0.86));
    return smoothstep(0.6, 0.95, away) * smoothstep(1.0, 0.65, grazing(surface)) * (1.0 - surface.hollow);
}

// A polished metal: the studio's ceiling, dark walls and bright floor, in the metal's colour.
vec3 metal(Surface surface) {
    vec3 ray = mirrored(surface);
    float height = ray.y - 0.2 * ray.x + 0.12;
    float ceiling = 1.0 - 0.36 * smoothstep(0.0, 0.9, height) + 0.12 * sin(4.0 * ray.x + 3.5);
    float walls = 0.14 + 0.32 * smoothstep(0.45, 1.0, sin(6.5 * ray.x + 2.4)) * (1.0 - surface.hollow) + 0.6 * smoothstep(-0.45, -1.15, height);
    float light = min(mix(walls, ceiling, smoothstep(-0.07, 0.07, height)) + 0.2 * smoothstep(0.3, 0.9, ray.z), 1.0);
    light *= 1.0 - 0.4 * surface.hollow;
    return pow(max(surface.color, 0.02), vec3(1.7 - 1.15 * light)) * (0.42 + 0.68 * light);
}

// How far the reflections whiten a pixel: the lamps, a broad sheen, and a rim of the given strength at the silhouette.
float shine(Surface surface, float rim) {
    float broad = pow16(max(dot(surface.normal, normalize(KEY_LIGHT + surface.eye)), 0.0));
    float fresnel = pow3_5(grazing(surface)) * rim * max(1.0 - 4.0 * surface.hollow, 0.0);
    return min(surface.gloss * (lamps(mirrored(surface), surface.glare) + fresnel) + broad * (0.07 + 0.07 * surface.gloss), 1.0);
}

// Lays the reflections over a lit body and gives the finished, premultiplied pixel.
vec4 varnish(Surface surface, vec3 body) {
    float edge = grazing(surface);
    float cover = mix(surface.opacity, 1.0, edge * edge * (1.0 - 0.3 * edge));
    return mix(vec4(min(body, 1.0), 1.0) * cover, vec4(1.0), shine(surface, 0.4)) * u_alpha;
}
