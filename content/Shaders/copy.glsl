// Fills the viewport from a picture: as it is, or blurred along one direction.
#ifdef VERTEX
out vec2 vUv;

void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
#else
in vec2 vUv;

uniform sampler2D picture;
uniform vec4 stride;

void main()
{
#ifdef BLUR
    pixel = texture(picture, vUv) * 0.227
        + (texture(picture, vUv + stride.xy * 1.385) + texture(picture, vUv - stride.xy * 1.385)) * 0.316
        + (texture(picture, vUv + stride.xy * 3.231) + texture(picture, vUv - stride.xy * 3.231)) * 0.0705;
#else
    pixel = texture(picture, vUv);
#endif
}
#endif
