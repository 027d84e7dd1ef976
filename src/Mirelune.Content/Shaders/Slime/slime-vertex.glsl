#include "view-space"
#include "slime-ingredients"
#include "slime-ooze"

uniform float _Engulfs;

out vec2 v_uv;
out vec4 v_color;
out float v_dent;
out vec3 v_lumps; // for surfaces that tilt with their lumps, which are found here rather than for every pixel

void main() {
    // Patterns are stretched by as much as the sheet's lean shortens them.
    v_uv = vec2(a_uv.x, mix(a_uv.y, 0.5 + (a_uv.y - 0.5) * 0.7071, _IsSheet));
    v_color = a_color;
    v_dent = 1.0 - a_detailUv.x;

    // Creases sink and nothing rises, so that lumps neither swallow decorations nor poke through a jar.
    float radius = mix(min(length(a_position), 2.0), 2.0, _IsSheet);
    float sunk = 0.0;
    v_lumps = vec3(0.0);
    if (_Lumps.x > 0.0)
        v_lumps = slime_lumps(v_uv);
    if (_Lumps.x > 0.0 && _IsSheet == 0.0)
        sunk = max(v_lumps.x, 0.0) * _Lumps.x * radius * (1.0 - 0.65 * _IsJarred);
    // Glue lies smooth in the bowl, until the activator thickens it into coils.
    float runny = (1.0 - poured(_Activator)) * smoothstep(-0.2, -0.6, a_normal.z);
    vec3 position = a_position - a_normal * sunk, normal = mix(a_normal, vec3(0.0, 0.0, -1.0), 0.7 * runny);
    // Only a slime on its own runs: not in the bowl, nor in a jar, nor on its way into one, nor spread out as a sheet.
    // Its drop is smooth.
    float running = poured(_ActivatorOozy) * (1.0 - _Gathered);
    if (_Drip > 0.0 && running > 0.0 && _Finished > 0.0 && _IsSheet == 0.0 && _IsJarred == 0.0) {
        if (ooze(position, normal, v_uv, running))
            v_lumps = vec3(0.0);
    }
    place(position, normal);

    // A skin that is drawn nearer than it is looks the same, but has the decorations inside it.
    float nearer = _Engulfs * _Finished * radius * smoothstep(-0.7, 0.5, sin(13.0 * v_uv.x) * sin(11.0 * v_uv.y));
    nearer = mix(nearer, min(nearer, 0.11), _IsJarred); // and behind the label of its jar
    vec3 forward = vec3(u_view[0].z, u_view[1].z, u_view[2].z);
    gl_Position -= u_viewProjection * vec4(forward * nearer * length(a_model[0].xyz), 0.0);
}
