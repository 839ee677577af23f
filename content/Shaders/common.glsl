// Put before every shader. The block mirrors ViewUniforms.cs.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 eye;          // w: seconds
    vec4 toSun;        // w: 1, or -1 while drawing the mirror image
    vec4 sunLight;     // w: caustics
    vec4 skyLight;
    vec4 groundLight;
    vec4 fog;          // w: density
    vec4 deepWater;    // w: 1 / clarity, or 0 in a view without water
    vec4 shallowWater; // w: 1 keeps what is above the water, -1 what is below, 0 both
};

#ifdef FRAGMENT
out vec4 pixel;

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;

float sunlit(vec3 world)
{
    vec3 at = (worldToShadow * vec4(world, 1.0)).xyz * 0.5 + 0.5;
    return texture(shadowMap, vec3(at.xy, min(at.z - 0.001, 1.0)));
}
#else
float sunlit(vec3 world) { return 1.0; }
#endif
#endif
