// What the fragment stages of all props and decorations start from.
#include "studio"
#include "patterns"

uniform vec4 _Color;
uniform sampler2D _Texture;
uniform float _Unprinted; // 1 for a model that leaves out the texture which comes with a colour
uniform float _Gloss;
uniform float _Transparency;
uniform float _Paleness;
uniform float _Bedded; // 1 for a decoration, which is shaded where it meets the slime at z = 0
uniform float _Rainbow;
uniform float _RainbowLength;

in vec3 v_position;
in vec3 v_normal;
in vec3 v_local;
in vec2 v_uv;
in vec4 v_color;

Surface prop() {
    vec3 color = _Color.rgb;
    if (_Rainbow > 0.0)
        color = rainbow(dot(v_local, vec3(0.45, -0.85, 0.25)) / _RainbowLength + 0.35);

    color = mix(color, vec3(1.0), _Paleness);

    // Where the texture is transparent, the colour shows as it is.
    vec4 print = texture(_Texture, v_uv) * (1.0 - _Unprinted);
    color *= v_color.rgb * (print.rgb + 1.0 - print.a);
    vec3 normal = normalize(gl_FrontFacing ? v_normal : -v_normal);
    float hollow = _Bedded * 0.6 * smoothstep(0.22, 0.0, abs(v_local.z));
    return Surface(color, normal, towards_eye(v_position), hollow, _Gloss, 1.0 - _Transparency, _Bedded * 0.3);
}
