// A slime's colour. The alpha of each colour that the game hands over is its share of rainbow.
#include "patterns"

uniform int _ColorSource; // 0 the main colour, 1 swirls of three, 2 the vertices
uniform vec4 _Color;
uniform vec4 _Color1;
uniform vec4 _Color2;
uniform vec4 _Color3;
uniform sampler2D _Texture1;
uniform sampler2D _Texture2;
uniform vec4 _Texture1_Tiling;
uniform vec4 _Texture2_Tiling;
uniform float _ColorIntensity;

// While a colour is poured into the bowl: how much of it has been, and the three colours as they were without it.
uniform float _Stirred;
uniform vec4 _Before1;
uniform vec4 _Before2;
uniform vec4 _Before3;

// The colour and strength of the streaks that another ingredient leaves until it is stirred in.
uniform vec4 _Streaks;

float swirl(sampler2D pattern, vec4 tiling, vec2 uv) {
    return smoothstep(0.42, 0.58, textureLod(pattern, uv * tiling.xy + tiling.zw, 0.0).g);
}

vec3 painted(vec4 color, vec2 uv) {
    if (color.a <= 0.0)
        return color.rgb;
    return mix(color.rgb, rainbow(0.42 * uv.x - 0.95 * uv.y + 0.62 + 0.05 * sin(9.0 * uv.x + 3.0 * uv.y)), color.a);
}

// How much of a poured colour has reached a point: it spreads from the middle in coils, which widen until they meet.
// Only the bowl's shaders are built with STIRRING. This driver runs both sides of every branch, even one that a uniform
// decides, so with a branch every slime would pay for the coils in every pixel, most of what its colour costs.
float stirred_in(vec2 uv) {
    vec2 offset = uv - 0.5;
    float reach = length(offset);
    // The sine of twice the point's angle around the middle, plus a phase, found without the angle itself.
    vec2 twice = vec2(offset.x * offset.x - offset.y * offset.y, 2.0 * offset.x * offset.y) / max(reach * reach, 1e-12);
    float phase = 36.0 * reach - 9.0 * _Stirred + 4.0 * noise(uv * 6.0).x;
    float coil = twice.y * cos(phase) + twice.x * sin(phase);
    float lateness = 0.1 + 0.45 * min(reach, 0.7) + 0.5 * (0.5 + 0.5 * coil) * smoothstep(0.0, 0.15, reach);
    return mix(_Stirred, smoothstep(-0.08, 0.08, _Stirred - lateness), 0.8);
}

vec3 slime_color(vec2 uv, vec4 vertex_color) {
    vec4 color = _ColorSource == 2 ? vertex_color : _Color;
    if (_ColorSource == 1) {
        float second = swirl(_Texture1, _Texture1_Tiling, uv), third = swirl(_Texture2, _Texture2_Tiling, uv);
        color = mix(mix(_Color1, _Color2, second), _Color3, third);
#ifdef STIRRING
        if (_Stirred > 0.0 && _Stirred < 1.0) {
            float arrived = stirred_in(uv);
            color = mix(mix(mix(_Before1, _Before2, second), _Before3, third), color, arrived / _Stirred);
            color = mix(color, vec4(_Streaks.rgb, 0.0), _Streaks.a * smoothstep(0.2, 0.8, arrived) * smoothstep(1.0, 0.35, _Stirred));
        }
#endif
    }
    return painted(color, uv);
}

// From 0 without glow powder to 1 with all of it.
float glow() {
    return clamp((_ColorIntensity - 1.0) / 1.55, 0.0, 1.0);
}
