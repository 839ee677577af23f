// Fills the viewport from a picture: as it is, blurred along one direction, or with its samples averaged.
#ifdef VERTEX
out vec2 vUv;

void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
#else
in vec2 vUv;

#if defined(SAMPLES8)
#define SAMPLES 8
#elif defined(SAMPLES4)
#define SAMPLES 4
#endif

#ifdef SAMPLES
uniform sampler2DMS picture;
#else
uniform sampler2D picture;
#endif
uniform vec4 stride; // xy: the step between taps, or for samples y = 1 to turn the picture over; zw: the viewport's size

void main()
{
#ifdef BLUR
    pixel = texture(picture, vUv) * 0.227
        + (texture(picture, vUv + stride.xy * 1.385) + texture(picture, vUv - stride.xy * 1.385)) * 0.316
        + (texture(picture, vUv + stride.xy * 3.231) + texture(picture, vUv - stride.xy * 3.231)) * 0.0705;
#elif defined(SAMPLES)
    ivec2 at = ivec2(vUv * stride.zw);
    if (stride.y > 0.5)
        at.y = int(stride.w) - 1 - at.y;
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(picture, at, i);
    pixel = sum / float(SAMPLES);
#else
    pixel = texture(picture, vUv);
#endif
}
#endif
