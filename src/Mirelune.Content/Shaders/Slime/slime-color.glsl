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

float swirl(sampler2D pattern, vec4 tiling, vec2 uv) {
    return smoothstep(0.42, 0.58, textureLod(pattern, uv * tiling.xy + tiling.zw, 0.0).g);
}

vec3 painted(vec4 color, vec2 uv) {
    if (color.a <= 0.0)
        return color.rgb;
    return mix(color.rgb, rainbow(0.42 * uv.x - 0.95 * uv.y + 0.62 + 0.05 * sin(9.0 * uv.x + 3.0 * uv.y)), color.a);
}

vec3 slime_color(vec2 uv, vec4 vertex_color) {
    vec4 color = _ColorSource == 2 ? vertex_color : _Color;
    if (_ColorSource == 1)
        color = mix(mix(_Color1, _Color2, swirl(_Texture1, _Texture1_Tiling, uv)), _Color3, swirl(_Texture2, _Texture2_Tiling, uv));
    return painted(color, uv);
}

// From 0 without glow powder to 1 with all of it.
float glow() {
    return clamp((_ColorIntensity - 1.0) / 1.55, 0.0, 1.0);
}
