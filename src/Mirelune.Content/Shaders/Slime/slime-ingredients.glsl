// How much of each ingredient has been poured in, from 0 to 1, and the lumps that some of them raise.
#include "patterns"

uniform float _Finished; // 1 for a slime out of the bowl, which has all of its ingredients
uniform float _Activator;
uniform float _ActivatorAdditiveTexture;
uniform float _ActivatorClay;
uniform float _ActivatorGlitter;
uniform float _ActivatorGloss;
uniform float _ActivatorIridescent;
uniform float _ActivatorMetallic;
uniform float _ActivatorNormalMap;
uniform float _ActivatorOozy;
uniform float _ActivatorTransparency;
uniform float _IsSheet;

// 1 for a miniature pressed into a jar, whose outline neither frays nor sinks far.
uniform float _IsJarred;
uniform vec3 _Lumps; // depth, count, speed

float poured(float amount) {
    return clamp(amount, _Finished, 1.0);
}

vec3 slime_lumps(vec2 uv) {
    float risen = poured(_Lumps.z > 0.0 ? _ActivatorOozy : _ActivatorNormalMap);
    vec3 found = lumps(askew(uv, 0.5) * _Lumps.y + 0.11 * sin(uv.yx * 15.0), u_time * _Lumps.z);
    return vec3(found.x, askew(found.yz, -0.5)) * risen;
}
