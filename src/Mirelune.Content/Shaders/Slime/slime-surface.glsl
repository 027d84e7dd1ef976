// What the fragment stages of all slime types start from.
#include "studio"
#include "slime-color"
#include "slime-ingredients"

in vec3 v_position;
in vec3 v_normal;
in vec2 v_uv;
in vec4 v_color;
in float v_dent;

// The directions in which the texture coordinates grow along the surface.
mat2x3 uv_axes;

// The width of a pixel in texture coordinates.
float pixel;

void tilt(inout Surface surface, vec2 slope) {
    surface.normal = normalize(surface.normal - uv_axes * slope);
}

// Fades a pattern with so many features to a unit before it gets finer than the pixels and would shimmer.
float resolved(float count) {
    return smoothstep(1.1, 0.45, pixel * count);
}

// The slope of the long, lazy folds in which slime lies when it has been spread out.
vec2 folds(vec2 uv) {
    float meander = 5.0 * uv.x + 2.5 * uv.y, drift = 6.0 * uv.y - 1.5 * uv.x + 1.0;
    float phase = 7.0 * uv.x - 11.0 * uv.y + 1.7 * sin(meander) + 1.1 * sin(drift);
    vec2 pace = vec2(7.0, -11.0) + 1.7 * cos(meander) * vec2(5.0, 2.5) + 1.1 * cos(drift) * vec2(-1.5, 6.0);
    return pace * 0.0135 * (cos(phase) + 0.3 * cos(2.0 * phase)) + vec2(0.05, -0.02);
}

// Plain glue: wet, and rippled once the activator has thickened it.
Surface glue() {
    // The sheet leans back by 45 degrees, but is lit as though it faced the viewer, so that its dents show both walls.
    vec3 normal = normalize(v_normal + vec3(0.0, _IsSheet * v_normal.z, 0.0));
    vec2 uv_right = dFdx(v_uv), uv_up = dFdy(v_uv);
    vec3 right = cross(normal, dFdy(v_position)), up = cross(dFdx(v_position), normal);
    vec3 along_u = right * uv_right.x + up * uv_up.x, along_v = right * uv_right.y + up * uv_up.y;
    uv_axes = mat2x3(along_u / max(length(along_u), 1e-15), along_v / max(length(along_v), 1e-15));
    pixel = max(length(uv_right), length(uv_up));

    float gloss = mix(0.7, 1.0, poured(_ActivatorGloss));
    float glare = smoothstep(0.03, 0.3, v_dent);
    Surface surface = Surface(slime_color(v_uv, v_color), normal, towards_eye(v_position), v_dent, gloss, 1.0, glare);
    vec2 ripples = sin(v_uv * 17.0 + 1.9 * sin(v_uv.yx * 11.0 + vec2(1.0, 4.0)));
    vec2 wrinkles = sin(v_uv * 43.0 + v_uv.yx * vec2(19.0, -19.0) + 2.0 * ripples.yx);
    tilt(surface, (ripples * 0.055 + wrinkles * 0.014) * poured(_Activator));
    if (_IsSheet > 0.0)
        tilt(surface, folds(v_uv * 1.25));
    return surface;
}

// The rim of a dent, where the slime is stretched thin and pale.
float lip() {
    return smoothstep(0.0, 0.07, v_dent) * smoothstep(0.3, 0.07, v_dent);
}

// Thick and a little translucent.
vec3 gel(Surface surface) {
    return diffuse(surface) + sqrt(surface.color) * (0.17 * inner_glow(surface) + 0.09 * lip());
}

// Clear glue: pale where the light pours through it, and deep in colour at its edges.
vec3 jelly(inout Surface surface, float opacity) {
    float clarity = poured(_ActivatorTransparency);
    float edge = grazing(surface);
    float gathered = smoothstep(-0.35, 0.75, dot(surface.normal.xy, vec2(0.45, -0.89))) * smoothstep(0.8, 0.35, edge);
    float depth = 1.15 + 2.0 * edge * (1.0 - 0.4 * edge) - 1.05 * gathered + 1.2 * surface.hollow;
    depth += _IsSheet * (0.5 + 1.6 * dot(surface.normal.xy, vec2(-0.45, 0.89)) * (1.0 - surface.hollow));
    vec3 through = pow(clamp(surface.color, vec3(0.004), mix(vec3(0.98), vec3(0.88, 0.92, 0.97), whiteness(surface.color))), vec3(max(depth, 0.3)));

    // The softbox shows once more, upside down, on the inside of the far wall.
    vec3 inner_ray = mirrored(surface) * vec3(-1.0, -1.0, 1.0);
    through = mix(through, vec3(1.0), 0.3 * lamp(inner_ray, vec3(-0.42, 0.88, -0.22), vec2(0.75, 0.2), 0.2) + 0.12 * lip());
    surface.opacity = mix(1.0, min(opacity + 0.25 * surface.hollow, 1.0), clarity);
    return mix(gel(surface), through, clarity);
}
