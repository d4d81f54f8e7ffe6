// Colours leave premultiplied. The picture's alpha marks what blooms, except in a photo, where it is coverage.
#include "frame.glsl"
#define VARYING in
#include "surface.glsl"
#ifdef DISSOLVING
  #include "panorama.glsl"
#endif

uniform sampler2D uTexture;
uniform sampler2D uDetail;
uniform sampler2D uReflections;
uniform sampler2D uMirror;
uniform vec4 uEmission;
uniform vec4 uDetailColor;
uniform vec4 uShine;
uniform vec4 uFinestPart;
#ifdef DISSOLVING
uniform sampler2D uSky;
#endif
#define METALLIC uShine.x
#define MIRROR uShine.y
#define DETAIL_GLOW uShine.z

out vec4 result;

float brightest(vec3 c) { return max(c.r, max(c.g, c.b)); }

#ifdef DISSOLVING
// Through the last of the fog a solid thing melts into the sky behind it, ever more, where the dome stands: at and above the
// horizon. Otherwise it would show against the sky as a flat cut-out, and pop in. Only draws that reach so deep have this.
vec4 dissolved(vec4 color)
{
    const float PI = 3.14159265;
    vec2 place = gl_FragCoord.xy * target.xy * 2.0 - 1.0;
    vec3 sight = skyAhead.xyz + place.x * skyAcross.xyz + place.y * skyUp.xyz;
    float solid = clamp(fade.x / (fade.y - gl_FragCoord.z * fade.z) + fade.w, 0.0, 1.0) * step(0.0, sight.y);
    // As the dome's rings are laid out: around from behind, and down from 89.9 degrees above the horizon.
    vec2 uv = vec2(atan(sight.x, sight.z) / (2.0 * PI) + 0.5 - skyAcross.w,
        1.0 - asin(sight.y * inversesqrt(dot(sight, sight))) * (180.0 / 89.9 / PI));
    return mix(color, vec4(skyColor(uSky, uv, fogColor.rgb, skyGain, skyUp.w), target.z), solid);
}
#endif

void main()
{
    vec3 color = vColor.rgb;
    float alpha = vColor.a;
    float bloom = max(vBloom, uEmission.a);
    vec3 shine = vec3(0.0);

#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    alpha *= texel.a;
  #if defined(CUT_OUT) || defined(ALPHA) || defined(ADDITIVE)
    texel.rgb /= max(texel.a, 0.004);
  #endif
    color *= texel.rgb;
#endif
#ifdef FINE
    // How much of a pixel a thin line fills, across and along, by how far the texture moves from one pixel to the next.
    vec2 filled = uFinestPart.xy / max(fwidth(vUv), vec2(1e-6));
    alpha *= clamp(filled.x, 0.0, 1.0) * clamp(filled.y, 0.0, 1.0);
#endif
#ifdef CUT_OUT
    if (alpha < 0.5)
        discard;
#endif

#ifdef PER_PIXEL
    vec3 n = normalize(vNormal);
    vec3 light = vLight;
  #ifdef LAMPS
    light += lampLight(0, PIXEL_LAMPS, vPlace, n);
  #endif
  #ifdef DETAILED
    vec4 detail = texture(uDetail, vDetailUv) * vec4(uDetailColor.rgb, 1.0) * uDetailColor.a;
    color = color * (1.0 - detail.a) + detail.rgb;
    light = mix(light, vec3(1.0), detail.a * DETAIL_GLOW);
    bloom = max(bloom, detail.a * DETAIL_GLOW * 0.7);
  #endif
  #ifdef GLOSSY
    vec3 sight = normalize(vPlace);
    float facing = abs(dot(n, sight));
    vec3 bounce = reflect(sight, n);
    vec4 seen = texture(uReflections, bounce.xz * inversesqrt(8.0 * bounce.y + 8.0001) + 0.5);
    vec3 surroundings = seen.rgb * (1.0 + 4.0 * seen.a);

    // Under a clear coat paint deepens as it turns away, and metal flakes take their light from the surroundings.
    float offSun = 1.0 - dot(bounce, toSun.xyz);
    light *= 1.0 + vGloss * (0.55 * facing - 0.3);
    light = mix(light, 0.3 * light + seen.rgb + 0.7 * seen.a, METALLIC * vGloss);
    light += sunColor.rgb * (vGloss * 0.6 / (1.0 + 14.0 * offSun));

    float rim = 1.0 - facing;
    float coat = vGloss * (0.12 + 0.5 * rim * rim * rim);
    float glint = 1.0 / (1.0 + 420.0 * offSun);
    glint *= glint * vGloss * vGloss;
    light *= 1.0 - 0.8 * coat;
    shine = surroundings * coat + sunColor.rgb * (3.0 * glint);
    bloom = max(bloom, min(glint * brightest(sunColor.rgb) + 0.5 * seen.a * coat, 1.0));
  #endif
    color *= light;
#endif

#ifdef MIRRORING
    shine += texture(uMirror, gl_FragCoord.xy * target.xy).rgb * MIRROR;
#endif

    color += uEmission.rgb;
    float fog = clamp(vFog, 0.0, 1.0);
#if defined(ADDITIVE)
    color = (color + shine) * (alpha * (1.0 - fog));
    result = vec4(color, brightest(color) * max(bloom, target.z));
#elif defined(ALPHA)
    alpha = min(alpha, 1.0);
    result = vec4(mix(color * alpha + shine * min(alpha * 4.0, 1.0), fogColor.rgb * alpha, fog), alpha);
#else
    result = vec4(mix(color + shine, fogColor.rgb, fog), max(bloom * (1.0 - fog), target.z));
  #ifdef DISSOLVING
    result = dissolved(result);
  #endif
#endif
}
