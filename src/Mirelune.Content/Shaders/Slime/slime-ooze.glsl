// Slime that runs: its foot spreads, and a drop has run out from under its lower right edge.
//
// The drop is made of a patch of the slime's back, which nobody sees: the middle of the patch becomes the round end of the
// drop, and its rim is drawn together into a tail that ends inside the body, so that what joins the drop to the rest
// of the back stays hidden behind the front.

// The radius of the drop, as a share of the slime's radius of 2, which also sets how far its foot spreads; 0 if it
// does not run.
uniform float _Drip;

// How far it has drawn itself together, from 0 where it runs freely to 1 in a bowl or a jar.
uniform float _Gathered;

const vec2 DRIP_PATCH = vec2(0.77, -1.05); // the middle of the patch, well inside every body's outline
const float DRIP_PATCH_RADIUS = 0.55;
const vec3 DRIP_TAIL = vec3(0.77, -1.05, 0.3); // inside the body, behind its front
const vec3 DRIP_END = vec3(1.37, -1.88, -0.05);
const float DRIP_BULB = 0.75; // the share of the patch, from its middle, that is the round end

// Moves a point of the patch onto the drop, and gives it the drop's normal and a texture coordinate that barely
// changes over the drop, on which no lump would fit. Answers whether the point belongs to the drop.
bool drip(inout vec3 position, inout vec3 normal, inout vec2 uv, float grown) {
    vec2 offset = position.xy - DRIP_PATCH;
    float reach = length(offset) / DRIP_PATCH_RADIUS;
    if (position.z <= 0.0 || reach >= 1.0)
        return false;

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
    return true;
}

// The back of the lower edge flares out, so that a thin foot shows beyond the front, as if the slime spread over
// the table. Only what lies behind the front moves, so decorations stay where they are.
void spread(inout vec3 position, inout vec3 normal, float grown) {
    const float FOOT = 0.45; // how far behind the rim the foot reaches out furthest
    float across = length(position.xy);
    vec2 outwards = position.xy / max(across, 1e-6);
    float lower = smoothstep(0.05, -0.75, outwards.y) * (0.75 + 0.25 * sin(4.0 * outwards.x + 1.3 * outwards.y));
    float behind = clamp(position.z / (2.0 * FOOT), 0.0, 1.0);
    if (behind <= 0.0 || behind >= 1.0 || lower <= 0.0)
        return;
    float reach = 2.2 * _Drip * grown * lower;
    float turn = 0.5 * TAU * behind;
    float flare = reach * sin(turn), rising = reach * 0.5 * TAU / (2.0 * FOOT) * cos(turn);
    position.xy += outwards * flare;
    // What the foot's surface faces: a wall that leans out as it goes back turns towards the viewer.
    float sideways = dot(normal.xy, outwards);
    vec3 turned = vec3(normal.xy, normal.z - rising * sideways);
    // and it is lit as the top of a puddle would be.
    normal = normalize(turned / max(length(turned), 1e-6) + vec3(0.0, 0.9 * smoothstep(0.0, 0.5, behind) * min(reach * 6.0, 1.0), 0.0));
}

// Answers whether the point has become part of the drop.
bool ooze(inout vec3 position, inout vec3 normal, inout vec2 uv, float grown) {
    if (drip(position, normal, uv, grown))
        return true;
    spread(position, normal, grown);
    return false;
}
