#include "slime-surface"

// A layer of air bubbles: lighter where positive. Deeper layers slide further as the surface bends the view.
float bubbles(Surface surface, float count, float depth) {
    Spot spot = strewn((v_uv - surface.eye * uv_axes * depth) * count + count, 0.27);
    float radius = mix(0.08, 0.25, spot.random.z * spot.random.z);
    vec2 across = spot.offset / radius;
    float reach = length(across), blur = pixel * count / radius;
    float skin = smoothstep(0.5, 1.0, reach) * (0.5 + 0.4 * dot(across, vec2(0.5, -0.86)));
    float glint = smoothstep(0.3 + blur, 0.2 - 0.5 * blur, length(across - vec2(-0.3, 0.38)));
    return (0.1 + skin + glint) * smoothstep(1.0 + blur, 1.0 - 0.5 * blur, reach) * step(spot.random.w, 0.42);
}

void main() {
    Surface surface = glue();
    vec3 body = jelly(surface, 0.55);
    float air = bubbles(surface, 8.0, 0.0) + 0.75 * bubbles(surface, 14.0, 0.025) + 0.5 * bubbles(surface, 23.0, 0.05);
    air = min(air, 1.0) * poured(_Activator) * smoothstep(0.75, 0.45, grazing(surface));
    surface.opacity = mix(surface.opacity, 1.0, air);
    o_color = varnish(surface, mix(body, vec3(1.0), air));
}
