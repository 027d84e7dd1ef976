uniform sampler2DMS u_source;

// A pixel of a copy of half the size: one sample of one of the four pixels of the picture that it stands for. Seen
// through a surface that blurs and bends it, that is as good as their mean, and a sixteenth of the reading.
void main() {
    o_color = texelFetch(u_source, min(2 * ivec2(gl_FragCoord.xy) + 1, textureSize(u_source) - 1), 0);
}
