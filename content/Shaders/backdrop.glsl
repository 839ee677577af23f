// Projects the baked picture of the land onto a bowl around the point that it was seen from.
uniform vec4 bakedEye;

#ifdef VERTEX
layout(location = 0) in vec3 position;

out vec3 vRay;

void main()
{
    vec3 world = position + vec3(bakedEye.x, 0.0, bakedEye.z);
    vRay = world - bakedEye.xyz;
    gl_Position = viewProjection * vec4(world, 1.0);
    gl_Position.z = 0.0;
}
#else
in vec3 vRay;

uniform vec4 window; // from slopes to texture coordinates: scale, offset
uniform sampler2D picture;

void main()
{
    vec2 slope = vRay.xy / max(abs(vRay.z), 0.001);
    pixel = texture(picture, slope * window.xy + window.zw);
}
#endif
