// Patterns without textures. Slopes are the change of height for one unit of the coordinates given.

const float TAU = 6.2831853;

// Four numbers from 0 to 1 that are always the same for one cell of a grid.
vec4 random(vec2 cell) {
    uvec2 whole = uvec2(ivec2(cell) + 4096);
    uint bits = whole.x * 0x9E3779B1u ^ whole.y * 0x85EBCA77u;
    bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
    bits ^= bits >> 13;
    return vec4(ivec4(uvec4(bits, bits >> 8, bits >> 16, bits >> 24) & 255u)) / 255.0;
}

// Smooth noise: its height, from -0.5 to 0.5, in x and its slope in yz.
vec3 noise(vec2 point) {
    vec2 cell = floor(point), within = point - cell;
    vec2 blend = within * within * (3.0 - 2.0 * within), pace = 6.0 * within * (1.0 - within);
    float a = random(cell).x, b = random(cell + vec2(1, 0)).x;
    float c = random(cell + vec2(0, 1)).x, d = random(cell + 1.0).x;
    vec2 rise = vec2(mix(b - a, d - c, blend.y), mix(c - a, d - b, blend.x));
    return vec3(mix(a, b, blend.x) + rise.y * blend.y - 0.5, rise * pace);
}

// Turned by an angle that no grid shares, so that layers of one pattern do not line up.
vec2 askew(vec2 point, float angle) {
    return mat2(cos(angle), sin(angle), -sin(angle), cos(angle)) * point;
}

// One of many things strewn over a surface.
struct Spot {
    vec2 offset; // from its centre to the point asked about
    vec4 random;
};

// The one spot of the point's square, which keeps the given margin from the square's sides.
Spot strewn(vec2 point, float margin) {
    vec4 luck = random(floor(point));
    return Spot(fract(point) - mix(vec2(margin), vec2(1.0 - margin), luck.xy), luck);
}

// A spot of a honeycomb, pushed out of line by the disorder: one of the four around the point.
Spot honeycomb(vec2 point, int corner, float disorder) {
    const float ROW = 0.866;
    float row = floor(point.y / ROW) + float(corner / 2);
    float column = floor(point.x - 0.5 * row) + float(corner % 2);
    vec4 luck = random(vec2(column, row));
    return Spot(point - vec2(column + 0.5 * row, row * ROW) - (luck.xy - 0.5) * disorder, luck);
}

// The nearest of spots that are packed about one unit apart.
Spot packed_spot(vec2 point, float disorder) {
    Spot nearest = honeycomb(point, 0, disorder);
    for (int corner = 1; corner < 4; corner++) {
        Spot other = honeycomb(point, corner, disorder);
        if (dot(other.offset, other.offset) < dot(nearest.offset, nearest.offset))
            nearest = other;
    }
    return nearest;
}

// Round lumps that melt into each other: the depth, from 0 on top to about 1 in a crease, in x and its slope in yz.
vec3 lumps(vec2 point, float time) {
    const float CRISPNESS = 9.0;
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 9; i++) {
        float row = floor(point.y) + float(i / 3 - 1);
        vec2 cell = vec2(floor(point.x - 0.5 * row) + float(i % 3 - 1), row);
        vec4 luck = random(cell);
        vec2 sway = abs(fract(luck.xy + time * (0.5 + luck.zw)) * 2.0 - 1.0);
        vec2 offset = point - cell - vec2(0.5 * row, 0.0) - 0.33 - 0.34 * sway * sway * (3.0 - 2.0 * sway);
        sum += vec3(1.0, offset) * exp(-CRISPNESS * dot(offset, offset));
    }
    return vec3(-log(sum.x) / CRISPNESS, 2.0 * sum.yz / sum.x) * 2.8;
}

// Every hue in turn, as sweets would have them.
vec3 rainbow(float turn) {
    // Each channel's wave lags the first by a fixed share of a turn, so one sine and one cosine give all three.
    const vec3 BEHIND = TAU * vec3(0.0, 0.36, 0.66);
    float angle = TAU * turn;
    vec3 wave = cos(angle) * cos(BEHIND) + sin(angle) * sin(BEHIND);
    return min(vec3(0.72, 0.68, 0.7) + vec3(0.42, 0.32, 0.4) * wave, 1.0);
}
