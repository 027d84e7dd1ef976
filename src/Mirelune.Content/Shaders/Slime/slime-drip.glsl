// A drop that has run out from under a slime's lower right edge.
//
// It is made of a patch of the slime's back, which nobody sees: the middle of the patch becomes the round end of the
// drop, and its rim is drawn together into a tail that ends inside the body, so that what joins the drop to the rest
// of the back stays hidden behind the front.

uniform float _Drip; // the radius of the drop, as a share of the slime's radius of 2, or 0 for none

const vec2 DRIP_PATCH = vec2(0.77, -1.05); // the middle of the patch, well inside every body's outline
const float DRIP_PATCH_RADIUS = 0.45;
const vec3 DRIP_TAIL = vec3(0.77, -1.05, 0.3); // inside the body, behind its front
const vec3 DRIP_END = vec3(1.28, -1.78, -0.05);
const float DRIP_BULB = 0.68; // the share of the patch, from its middle, that is the round end

// Moves a point of the patch onto the drop, and gives it the drop's normal and a texture coordinate that barely
// changes over the drop, on which no lump would fit.
void drip(inout vec3 position, inout vec3 normal, inout vec2 uv, float grown) {
    vec2 offset = position.xy - DRIP_PATCH;
    float reach = length(offset) / DRIP_PATCH_RADIUS;
    if (position.z <= 0.0 || reach >= 1.0)
        return;

    vec2 around = offset / max(length(offset), 1e-6);
    vec3 end = mix(DRIP_TAIL, DRIP_END, grown);
    vec3 axis = normalize(DRIP_END - DRIP_TAIL);
    vec3 side = normalize(cross(vec3(0.0, 0.0, 1.0), axis));
    vec3 ring = around.x * side + around.y * cross(axis, side);
    float radius = 2.0 * _Drip * grown;

    const float CLOSED = 2.4; // how far round the ball goes, from its far end, before it narrows into a neck
    if (reach < DRIP_BULB) {
        float turn = CLOSED * reach / DRIP_BULB;
        normal = cos(turn) * axis + sin(turn) * ring;
        position = end + radius * normal;
    } else {
        // A thin neck, which runs back under the body.
        float along = (reach - DRIP_BULB) / (1.0 - DRIP_BULB);
        float start = radius * cos(CLOSED), length_ = distance(end, DRIP_TAIL);
        float girth = radius * sin(CLOSED) * mix(1.0, 0.38, smoothstep(0.0, 0.3, along)) * sqrt(1.0 - along);
        position = end + axis * mix(start, -length_, along) + ring * girth;
        normal = normalize(ring + mix(-1.1, 0.1, smoothstep(0.0, 0.3, along)) * axis);
    }
    uv = vec2(0.78, 0.2) + offset * 0.02;
}
