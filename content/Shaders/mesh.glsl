// Meshes, lines and particles. Colours leave premultiplied by alpha.
uniform vec4 finish; // gloss, rim, 1 when lit, 1 when solid

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in ivec2 bonePair;
layout(location = 5) in vec2 blendAndSway;

uniform mat4 model;
uniform vec4 tint;
uniform vec4 uvTransform;
uniform vec4 motion; // x: wind
#ifdef BENT
uniform mat4 bones[32];
#endif

out vec4 vColor;
out vec4 vWorld; // w: share of fog
out vec3 vNormal;
out vec2 vUv;

void main()
{
#ifdef BENT
    mat4 pose = bones[bonePair.x] * (1.0 - blendAndSway.x) + bones[bonePair.y] * blendAndSway.x;
#else
    mat4 pose = model;
#endif
    vec3 world = (pose * vec4(position, 1.0)).xyz;
    float gust = eye.w * 1.3 + world.x * 1.7 + world.z * 0.9;
    world.xz += motion.x * blendAndSway.y * sin(vec2(gust, gust * 0.73 + 1.0));
    world.x += 0.012 * min(-min(world.y, 0.0) * deepWater.w * 8.0, 1.0) * sin(eye.w * 3.0 + world.z * 7.0);

    vColor = color * tint;
    vNormal = normalize(mat3(pose) * normal);
    vUv = uv * uvTransform.xy + uvTransform.zw;
    vWorld = vec4(world, finish.z * (1.0 - exp(-fog.w * distance(world, eye.xyz))));
#ifdef BAKING
    gl_ClipDistance[0] = world.y * shallowWater.w;
#endif
    gl_Position = viewProjection * vec4(world.x, world.y * toSun.w, world.z, 1.0);
}
#else
in vec4 vColor;
in vec4 vWorld;
in vec3 vNormal;
in vec2 vUv;

uniform vec4 emission; // w: 0 when additive, else 1
uniform sampler2D picture;

#ifdef CAUSTICS
// The sine of each component, good to a few millionths. The built-in one reduces its argument with care that these
// small arguments do not need, and a software renderer spends more on the caustics' four sines than on all the rest.
vec2 wave(vec2 x)
{
    vec2 turns = x * 0.15915494;
    turns -= floor(turns + 0.5);
    vec2 quarter = abs(turns);
    // Folded onto the quarter turn either side of zero, where the series converges fast.
    vec2 y = sign(turns) * min(quarter, 0.5 - quarter) * 6.2831853;
    vec2 y2 = y * y;
    return y * (1.0 + y2 * (-1.0 / 6.0 + y2 * (1.0 / 120.0 + y2 * (-1.0 / 5040.0 + y2 * (1.0 / 362880.0)))));
}
#endif

void main()
{
    vec4 surface = vec4(vColor.rgb * vColor.a, vColor.a);
#ifdef TEXTURED
    surface *= texture(picture, vUv);
#endif
    float alpha = max(surface.a, finish.w);

#ifdef UNLIT
    vec3 rgb = surface.rgb + emission.rgb * alpha;
#else
    vec3 n = vNormal;
#ifdef SHINY
    n = normalize(n);
    vec3 toEye = normalize(eye.xyz - vWorld.xyz);
    n = dot(n, toEye) < -0.3 ? -n : n;
#endif
    float sun = sunlit(vWorld.xyz + n * 0.03);
    vec3 light = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5)
        + sunLight.rgb * sun * clamp(dot(n, toSun.xyz) * 0.9 + 0.15, 0.0, 1.0);
#ifdef CAUSTICS
    vec2 cell = vWorld.xz * 3.0 + vWorld.y;
    cell += wave(cell.yx * 1.3 + eye.w * vec2(1.1, 0.8));
    vec2 crests = wave(cell);
    float net = 1.0 - abs(crests.x + crests.y) * 0.5;
    net *= net;
    light += sunLight.rgb * sunLight.w * net * net * net * max(n.y, 0.0);
#endif
    vec3 rgb = surface.rgb * light;

#ifdef SHINY
    float edge = 1.0 - clamp(dot(n, toEye), 0.0, 1.0);
    edge *= edge * edge;
    // A rational stand-in for a power of the cosine: the same spot with a softer skirt, at a fraction of the cost.
    float spot = 1.0 / (1.0 + (1.0 - dot(n, normalize(toEye + toSun.xyz))) * mix(12.0, 70.0, finish.x));
    rgb += alpha * (sunLight.rgb * sun * spot * spot * finish.x * 1.1
        + skyLight.rgb * edge * finish.x * 0.4 * (n.y * 0.5 + 0.5)
        + (sunLight.rgb + skyLight.rgb) * edge * finish.y * 0.5);
#endif
    rgb += emission.rgb * alpha;
#endif

#ifdef DRY
    rgb = mix(rgb, fog.rgb * alpha * emission.w, vWorld.w);
    pixel = vec4(rgb, alpha * emission.w);
#else
    float depth = max(-vWorld.y, 0.0) * deepWater.w;
    float seen = 1.0 / (1.0 + depth * (1.0 + depth * (0.5 + depth * 0.3)));
    rgb *= mix(vec3(1.0), shallowWater.rgb, min(depth * 3.0, 1.0));
#ifdef BED
    pixel = vec4(mix(deepWater.rgb, rgb, seen), seen);
#else
#ifndef UNLIT
    rgb = mix(rgb, fog.rgb * alpha * emission.w, vWorld.w);
    // A bright thread where the surface touches an object seats it in the water.
    rgb += skyLight.rgb * (0.45 * alpha * min(deepWater.w * 99.0, 1.0) * max(1.0 - abs(vWorld.y + 0.012) * 70.0, 0.0));
#endif
    // The water has been drawn already, so fading into it lays its surface over whatever is submerged.
    pixel = vec4(rgb, alpha * emission.w) * seen * (1.0 - min(depth * 20.0, 0.12));
#endif
#endif
}
#endif
