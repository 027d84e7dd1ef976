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
    if (_Lumps.z > 0.0) {
        // Ooze hangs in lumps that are taller than they are wide, and they slide slowly down as they roll.
        const vec2 HANG = vec2(1.0, 0.75);
        vec2 point = askew(uv, 0.15) * _Lumps.y * HANG + vec2(0.1 * sin(uv.y * 13.0), 0.9 * u_time * _Lumps.z);
        vec3 hanging = lumps(point, u_time * _Lumps.z);
        return vec3(hanging.x, askew(hanging.yz * HANG, -0.15)) * risen;
    }
    vec3 found = lumps(askew(uv, 0.5) * _Lumps.y + 0.11 * sin(uv.yx * 15.0), u_time * _Lumps.z);
    return vec3(found.x, askew(found.yz, -0.5)) * risen;
}
