#include "slime-surface"

// One foam bead of a scattering: the share of the pixel that it covers in x, the slope of its dome in yz, and in w how
// far the skin has closed over it. Beads of many sizes fall anywhere in their squares, and some squares have none.
vec4 bead(float count, float angle, float share, float amount) {
    vec2 point = askew(v_uv, angle) * count + 0.2 * sin(v_uv.yx * 19.0);
    vec4 luck = random(floor(point));
    float pressed = smoothstep(0.55, 0.1, luck.y) * 0.7;
    float radius = mix(0.15, 0.42, luck.z) * (1.0 - 0.3 * pressed);
    Spot spot = Spot(fract(point) - mix(vec2(radius), vec2(1.0 - radius), luck.xy), luck);
    float blur = 0.04 + 0.6 * pixel * count;
    float reach = length(spot.offset);
    float present = smoothstep(0.0, 0.05, share * amount - spot.random.w);
    float cover = smoothstep(radius + blur, radius - blur, reach) * present;
    vec2 slope = spot.offset / radius * (1.0 - 0.6 * pressed);
    // Too small to tell apart, the beads blur into a pale haze rather than shimmer.
    float shown = resolved(count);
    return vec4(mix(0.22 * share * amount, cover, shown), slope * cover * shown, pressed + smoothstep(0.6 * radius, radius, reach));
}

void main() {
    Surface surface = glue();
    float amount = poured(_ActivatorAdditiveTexture);
    vec4 large = bead(19.0, 0.4, 0.95, amount);
    vec4 small = bead(28.0, -0.7, 0.9, amount);
    // The small ones fill the gaps, and are hidden wherever a large one lies over them.
    float cover = large.x + (1.0 - large.x) * small.x;
    vec4 found = large.x >= small.x ? large : small;

    // The foam is matte and a little grainy, and shows the slime's colour through the skin where it is buried.
    vec3 grain = noise(v_uv * 160.0) * resolved(160.0);
    Surface foam = surface;
    tilt(foam, -found.yz * 0.8 * poured(_ActivatorNormalMap) + 0.25 * grain.yz);
    float buried = clamp(found.w + 0.6 * surface.hollow, 0.0, 1.0);
    foam.color = mix(vec3(0.97, 0.98, 0.96) * (0.97 + 0.1 * grain.x), surface.color, 0.1 + 0.55 * buried * buried);
    float sheltered = amount * shelter(surface);
    surface.hollow = min(surface.hollow + 0.25 * cover * found.w, 1.0);
    vec3 body = mix(gel(surface), diffuse(foam) * 1.07, cover);
    body *= mix(vec3(1.0), 0.85 * surface.color, 0.4 * sheltered);

    surface.normal = normalize(mix(surface.normal, foam.normal, 0.15 * cover));
    surface.gloss *= 1.0 - amount * (0.25 + 0.6 * cover * (1.0 - buried));
    o_color = varnish(surface, body);
}
