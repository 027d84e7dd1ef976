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
    // Ooze, whose lumps move, hangs in lumps that are taller than they are wide, and they slide slowly down as they
    // roll. The choice is made by selection rather than by a branch, which a software rasteriser takes both ways.
    bool hangs = _Lumps.z > 0.0;
    float risen = poured(hangs ? _ActivatorOozy : _ActivatorNormalMap);
    vec2 shape = hangs ? vec2(1.0, 0.75) : vec2(1.0);
    float lean = hangs ? 0.15 : 0.5;
    vec2 wander = hangs ? vec2(0.1 * sin(uv.y * 13.0), 0.9 * u_time * _Lumps.z) : 0.11 * sin(uv.yx * 15.0);
    vec3 found = lumps(askew(uv, lean) * _Lumps.y * shape + wander, u_time * _Lumps.z);
    return vec3(found.x, askew(found.yz * shape, -lean)) * risen;
}
