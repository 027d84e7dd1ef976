// A liquid or a heap of grains, cut off at a level that is given in view space.
#include "prop-surface"

uniform float _Level;
uniform float _Grain; // 0 for a liquid
uniform float _Motley;

void main() {
    float height = v_position.y - _Level - 0.012 * sin(5.0 * v_position.x + 4.0 * u_time);
    Surface surface = prop();
    if (_Grain > 0.0) {
        Spot grain = packed_spot(v_local.xy / _Grain, 0.45);
        float reach = length(grain.offset);
        height += _Grain * (reach * reach - grain.random.z * 0.6);
        surface.color = mix(surface.color, rainbow(grain.random.w), _Motley);
        surface.color = mix(surface.color, vec3(1.0), 0.5 * smoothstep(0.7, 1.0, grain.random.z));
        surface.hollow = 0.8 * smoothstep(0.3, 0.62, reach);
        surface.normal = normalize(surface.normal + vec3(grain.offset, 0.0));
    }
    if (height > 0.0)
        discard;

    vec3 body = mix(diffuse(surface), surface.color, _Grain > 0.0 ? 0.25 : 0.6);
    if (_Grain == 0.0)
        body = mix(body, mix(surface.color, vec3(1.0), 0.5), smoothstep(-0.085, -0.07, height));
    o_color = varnish(surface, body);
}
