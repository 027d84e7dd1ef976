#include "slime-surface"

// What is already drawn behind the slime, which the renderer copies for it, and where the copy holds it.
uniform sampler2D u_behind;
uniform vec4 u_behindArea;

// A layer of air bubbles: lighter where positive. Deeper layers slide further as the surface bends the view.
float bubbles(vec2 slide, float count, float depth) {
    Spot spot = strewn((v_uv - slide * depth) * count + count, 0.27);
    float radius = mix(0.08, 0.25, spot.random.z * spot.random.z);
    vec2 across = spot.offset / radius;
    float reach = length(across), blur = pixel * count / radius;
    float skin = smoothstep(0.5, 1.0, reach) * (0.5 + 0.4 * dot(across, vec2(0.5, -0.86)));
    float glint = smoothstep(0.3 + blur, 0.2 - 0.5 * blur, length(across - vec2(-0.3, 0.38)));
    return (0.1 + skin + glint) * smoothstep(1.0 + blur, 1.0 - 0.5 * blur, reach) * step(spot.random.w, 0.42);
}

// What lies behind the point, where the view through it is bent by so many pixels: premultiplied, as it was drawn.
vec4 behind(vec2 bend) {
    vec2 seen = clamp(gl_FragCoord.xy + bend, u_behindArea.xy, u_behindArea.zw);
    return textureLod(u_behind, seen / (2.0 * vec2(textureSize(u_behind, 0))), 0.0);
}

void main() {
    Surface surface = glue();
    float clarity = poured(_ActivatorTransparency);
    float edge = grazing(surface), edge2 = edge * edge;
    float glow = inner_glow(surface), thin = lip();

    // How much jelly the view passes through: little in the middle, where it is nearly clear, and much at the rim
    // and down a dent. Each layer takes more of the colour's complement, so what is behind turns from pale to deep aqua.
    float gathered = smoothstep(-0.35, 0.75, dot(surface.normal.xy, vec2(0.45, -0.89))) * smoothstep(0.8, 0.35, edge);
    float depth = 0.08 + 2.0 * edge2 * edge - 0.06 * gathered + 0.9 * surface.hollow;
    depth += _IsSheet * (0.3 + 1.2 * dot(surface.normal.xy, vec2(-0.45, 0.89)) * (1.0 - surface.hollow));
    vec3 tint = pow(clamp(surface.color, vec3(0.004), vec3(0.985)), vec3(max(depth, 0.1)));

    // A lens: the view through the sloping sides comes from nearer the middle, so what lies behind is magnified,
    // while the thin rim bends in what lies just beyond the slime's outline, squeezed.
    vec2 reach = 0.5 * (u_behindArea.zw - u_behindArea.xy);
    vec4 seen = behind(surface.normal.xy * reach * (0.22 * edge2 * edge2 - 0.08 * edge));
    // Light that the body gathers and lets out low on its far side.
    vec3 caustic = sqrt(surface.color) * (0.22 * gathered * gathered + 0.1 * glow);
    vec3 through = seen.rgb * tint + seen.a * caustic;

    // The softbox shows once more, upside down, on the inside of the far wall.
    vec3 inner_ray = mirrored(surface) * vec3(-1.0, -1.0, 1.0);
    float inner = 0.35 * lamp(inner_ray, vec3(-0.42, 0.88, -0.22), vec2(0.75, 0.2), 0.2) + 0.12 * thin;

    vec2 slide = surface.eye * uv_axes;
    float air = bubbles(slide, 9.0, 0.0) + 0.7 * bubbles(slide, 19.0, 0.04);
    air = min(air, 1.0) * poured(_Activator) * smoothstep(0.75, 0.45, edge);

    // Before its glue is all poured, the slime is still partly plain glue, thick and lit, which hides what is behind
    // it. Once it is clear, a little light is still scattered in it, most where the view passes through most of it.
    float light = clamp((dot(surface.normal, KEY_LIGHT) + 0.55) / 1.55, 0.0, 1.0);
    vec3 plain = surface.color * mix(SHADE_TINT * surface.color, vec3(1.04), light);
    plain += sqrt(surface.color) * (0.17 * glow + 0.09 * thin);
    vec3 own = mix(plain, mix(surface.color, vec3(1.0), 0.45 - 0.3 * edge), clarity);
    float haze = mix(1.0, 0.06 + 0.34 * edge2 * edge, clarity);
    float white = clarity * max(air, inner);
    vec4 body = vec4(own * haze + through * (1.0 - haze), haze + seen.a * (1.0 - haze));
    body = mix(body, vec4(1.0), white);

    // The reflections, as on every slime, over a body that already holds what it lets through, and a bright rim
    // where the light caught inside the body leaves it at the edge.
    o_color = mix(min(body, vec4(1.0)), vec4(1.0), shine(surface, 0.9)) * u_alpha;
}
