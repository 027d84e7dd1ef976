uniform sampler2DMS u_source;

// A pixel of a copy of half the size: the mean of the four pixels of the picture that it stands for, taking a
// different one of their samples from each, which is nearly as smooth as all sixteen and a quarter of the work.
void main() {
    ivec2 first = 2 * ivec2(gl_FragCoord.xy), last = textureSize(u_source) - 1;
    o_color = 0.25 * (texelFetch(u_source, min(first, last), 0) + texelFetch(u_source, min(first + ivec2(1, 0), last), 1)
        + texelFetch(u_source, min(first + ivec2(0, 1), last), 2) + texelFetch(u_source, min(first + 1, last), 3));
}
