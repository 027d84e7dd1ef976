// Wrapping paper. Stars are printed on the upright sides of a box below its lid, which is plain and a little paler.
#include "prop-surface"

const float LID_REACH = 2.36;
const float LID_BOTTOM = 1.8;

// The distance from a star with five points that reach 1.
float star(vec2 point) {
    const float WEDGE = TAU / 5.0;
    float angle = abs(mod(atan(point.x, point.y) + WEDGE / 2.0, WEDGE) - WEDGE / 2.0);
    return dot(length(point) * vec2(sin(angle), cos(angle)) - vec2(0.0, 1.0), vec2(0.89, 0.456));
}

void main() {
    Surface surface = prop();
    vec2 reach = abs(v_local.xz);
    float lid = step(LID_REACH, max(reach.x, reach.y)) + step(2.68, v_local.y);
    float outside = step(2.22, max(reach.x, reach.y));

    // A column of stars to either side of the ribbon, which steps in and out from row to row.
    float rows = (v_local.y + 1.52) / 0.8;
    vec2 spot = vec2(min(reach.x, reach.y) - 1.38 + 0.7 * (mod(floor(rows), 2.0) - 0.5), (fract(rows) - 0.5) * 0.8);
    float print = clamp(0.5 - star(spot / 0.32) * 0.32 / length(fwidth(v_local)), 0.0, 1.0) * outside * step(0.0, rows) * step(rows, 4.0);
    float paleness = min(min(surface.color.r, surface.color.g), surface.color.b);
    vec3 ink = paleness > 0.72 ? vec3(1.0, 0.78, 0.3) : mix(surface.color, vec3(1.0), 0.72);

    surface.color = lid > 0.0 ? mix(surface.color, vec3(1.0), 0.12) : mix(surface.color, ink, print);
    surface.hollow = lid > 0.0 ? 0.0 : max(0.6 * smoothstep(LID_BOTTOM - 0.7, LID_BOTTOM, v_local.y), 0.7 * (1.0 - outside));
    o_color = varnish(surface, mix(diffuse(surface), surface.color, 0.25));
}
