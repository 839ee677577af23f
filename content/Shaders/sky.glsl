#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform vec4 uvTransform;

out vec3 vDirection;
out vec3 vColor;
out vec2 vUv;

void main()
{
    vDirection = position;
    vColor = color.rgb;
    vUv = uv * uvTransform.xy + uvTransform.zw;
    gl_Position = viewProjection * vec4(position.x, position.y * toSun.w, position.z, 0.0);
    gl_Position.z = 0.0;
}
#else
in vec3 vDirection;
in vec3 vColor;
in vec2 vUv;

uniform vec4 disc; // direction; w: 1 / radius squared
uniform vec4 discColor;
uniform sampler2D picture;

void main()
{
    vec3 away = normalize(vDirection) - disc.xyz;
    float reach = dot(away, away) * disc.w;
    vec3 glow = discColor.rgb * (0.6 / (1.0 + reach * 0.12) + 0.3 / (1.0 + reach * 0.012));
    vec3 rgb = vColor + (1.0 - vColor) * glow + discColor.rgb * clamp((1.0 - reach) * 2.5, 0.0, 1.0);
    vec4 cloud = texture(picture, vUv);
    pixel = vec4(min(rgb, 1.0) * (1.0 - cloud.a) + cloud.rgb + cloud.a * glow * 0.2, 1.0);
}
#endif
