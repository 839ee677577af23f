#ifdef VERTEX
layout(location = 0) in vec3 position;

out vec2 vPlace;

void main()
{
    vPlace = position.xz + eye.xz;
    gl_Position = viewProjection * vec4(vPlace.x, 0.0, vPlace.y, 1.0);
    gl_Position.z = 0.0;
}
#else
in vec2 vPlace;

uniform vec4 bakedEye;
uniform vec4 window;
uniform vec4 disc;
uniform vec4 discColor; // a: sheen
uniform vec4 look;      // roughness, 1 / wave size, mirror, foam
uniform vec4 drift[2];  // how far each layer of waves has travelled, in tiles
uniform sampler2D picture; // waves: slope along x and z, height, caustic net
uniform sampler2D mirrorImage;
uniform sampler2D bed;

void main()
{
    vec2 place = vPlace * look.y;
    vec4 broad = texture(picture, place * vec2(0.052, 0.075) + drift[0].xy) - 0.5;
    vec2 slope = broad.xy;
#ifdef RIPPLES
    vec4 ripple = texture(picture, place * vec2(0.2, 0.29) + broad.xy * 0.03 + drift[0].zw) - 0.5;
    slope = slope * 0.75 + ripple.xy * 0.8;
#else
    vec4 ripple = broad;
#endif
#ifdef FINE
    vec4 fine = texture(picture, vPlace * 0.41 + slope * 0.06 + drift[1].xy) - 0.5;
    slope += fine.xy * 0.25;
#endif
    slope *= look.x;

    vec3 toEye = normalize(vec3(eye.x - vPlace.x, eye.y, eye.z - vPlace.y));
    vec2 ray = vec2(vPlace.x - bakedEye.x, -bakedEye.y) / max(abs(vPlace.y - bakedEye.z), 0.001);

    // Waves bend the mirror image less towards the horizon, which keeps it joined to the shore.
    float give = min(-ray.y * 0.55, 0.085);
    vec2 bent = ray + slope * vec2(0.4, 1.0) * give;
    vec3 mirrored = texture(mirrorImage, bent * window.xy + window.zw).rgb;
    vec4 below = texture(bed, (ray + slope * ray.y * 0.04 * inversesqrt(look.x)) * window.xy + window.zw);

    float sun = sunlit(vec3(vPlace.x + slope.x * 0.1, 0.0, vPlace.y + slope.y * 0.1));
    float tilt = dot(slope, toEye.xz);
    vec3 body = below.rgb * (0.75 + 0.25 * sun + tilt * 0.1);
#ifdef FINE
    body += sunLight.rgb * shallowWater.rgb * (fine.w + 0.5) * below.a * sun * 0.45;
#elif defined(RIPPLES)
    body += sunLight.rgb * shallowWater.rgb * (ripple.w + 0.5) * below.a * sun * 0.25;
#endif

    float grazing = clamp(1.0 - toEye.y + tilt * 0.2, 0.0, 1.0);
    float fresnel = look.z * (0.03 + 0.97 * grazing * grazing * grazing);
    // Faces that lean away catch the sky with a crisp edge, which is what makes ripples readable close by.
    fresnel += clamp(tilt * inversesqrt(look.x) * 9.0 - 1.1, 0.0, 1.0) * 0.075;
    vec3 rgb = mix(body, mirrored, fresnel);

#ifdef RIPPLES
    // Mip-mapping flattens distant waves, so the glitter melts into a sheen where it would otherwise turn to noise.
    vec3 halfway = toEye + disc.xyz;
    vec2 miss = halfway.xz / max(halfway.y, 0.42) + slope * vec2(0.5, 0.5) * inversesqrt(look.x);
    float off = dot(miss, miss);
    float glint = clamp(1.0 - off * (600.0 + toEye.y * toEye.y * 9000.0), 0.0, 1.0) * clamp(2.0 - toEye.y * 4.2, 0.0, 1.0);
    float sheen = 1.0 / (1.0 + off * 70.0);
    rgb += discColor.rgb * sun * (glint * min(toEye.y * 7.0, 0.9) + sheen * sheen * discColor.a * grazing);
#endif

    float foam = clamp((below.a - 0.9 + ripple.z * 0.22) * 9.0, 0.0, 1.0) * look.w;
    pixel = vec4(mix(rgb, skyLight.rgb + sunLight.rgb * 0.6, foam), 1.0);
}
#endif
