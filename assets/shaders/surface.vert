// Every mesh and sprite. Positions are relative to the eye. Sun and ambient light are worked out here, per vertex.
#include "frame.glsl"
#define VARYING out
#include "surface.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 glowAndGloss;

uniform mat4 uModel;
uniform mat4 uNormalModel;
uniform vec4 uColor;
uniform vec4 uTiling;
uniform vec4 uDetailTiling;

void main()
{
    vec4 place = uModel * vec4(position, 1.0);
    gl_Position = projection * place;

    vec3 n = mat3(uNormalModel) * normal;
    n *= inversesqrt(dot(n, n) + 1e-20);
    float glow = glowAndGloss.x * GLOW;
    float selfLit = max(min(glow, 1.0), 1.0 - LIT);

    // The sky lights from above and the ground bounces a little back, so shapes keep their form in the shade.
    vec3 light = ambient.rgb * (0.88 + 0.2 * n.y - 0.05 * n.z);
    light += sunColor.rgb * clamp(dot(n, toSun.xyz) * 0.9 + 0.1, 0.0, 1.0);
    light = mix(light, vec3(1.0 + 0.4 * max(glow - 1.0, 0.0)), selfLit);
#ifdef LAMPS
    light += lampLight(PIXEL_LAMPS, VERTEX_LAMPS, place.xyz, n);
#endif

    vec4 albedo = color * uColor;
    float overbright = (max(albedo.r, max(albedo.g, albedo.b)) - 1.0) * (1.0 - LIT);
    vFog = dot(place, fogPlane) * FOGGED;
    vBloom = clamp(max((glow - 0.8) * 0.8, overbright), 0.0, 1.0);

#ifdef PER_PIXEL
    vColor = albedo;
    vLight = light;
    vPlace = place.xyz;
    vNormal = n;
#else
    vColor = vec4(albedo.rgb * light, albedo.a);
#endif
#ifdef GLOSSY
    vGloss = min(glowAndGloss.y * GLOSS, 1.0);
#endif
#ifdef TEXTURED
    vUv = uv * uTiling.xy + uTiling.zw;
#endif
#ifdef DETAILED
    vDetailUv = uv * uDetailTiling.xy + uDetailTiling.zw;
#endif
}
