// The one full-size pass: smooths edges, adds bloom, adjusts colour and darkens the corners. Every step costs software
// OpenGL dearly at this size, so what does nothing is left out.
#include "vignette.glsl"
uniform sampler2D uTexture;
uniform sampler2D uBloom;
uniform vec4 uStep;  // xy: the size of a pixel; z: bloom; w: vignette
uniform mat4 uGrade;

in vec2 vUv;
out vec4 result;

#ifdef SMOOTH_EDGES
// Fetched, because software OpenGL takes eight times as long over a filtered read. Brightness, and red against blue: blossom
// before a pale sky is as bright as the sky, and only its hue tells the edge.
vec2 toneAt(ivec2 pixel)
{
    vec3 color = texelFetch(uTexture, clamp(pixel, ivec2(0), textureSize(uTexture, 0) - 1), 0).rgb;
    return vec2(dot(color, vec3(0.35, 0.5, 0.15)), 0.5 * (color.r - color.b));
}

// Blurs along an edge and never across it. Where there is none, both taps fall on the pixel itself.
vec3 picture()
{
    ivec2 pixel = ivec2(vUv / uStep.xy);
    vec2 falls = toneAt(pixel + ivec2(-1, -1)) - toneAt(pixel + ivec2(1, 1));
    vec2 rises = toneAt(pixel + ivec2(-1, 1)) - toneAt(pixel + ivec2(1, -1));
    float byHue = step(abs(falls.x) + abs(rises.x), abs(falls.y) + abs(rises.y));
    float falling = mix(falls.x, falls.y, byHue), rising = mix(rises.x, rises.y, byHue);
    vec2 along = vec2(rising - falling, falling + rising);
    float steep = max(abs(along.x), abs(along.y));
    float shallow = min(abs(along.x), abs(along.y));
    float reach = mix(1.3, 0.55, shallow / (steep + 1e-4)) * clamp(steep * 9.0 - 0.5, 0.0, 1.0);
    along *= uStep.xy * (reach / (steep + 1e-4));
    return 0.5 * (texture(uTexture, vUv + along).rgb + texture(uTexture, vUv - along).rgb);
}
#else
vec3 picture() { return texture(uTexture, vUv).rgb; }
#endif

void main()
{
    vec3 color = picture();
#ifdef BLOOM
    // The glow's alpha is the vignette, worked out at its smaller size.
    vec4 glow = texture(uBloom, vUv);
    color += glow.rgb * uStep.z * (1.0 - 0.5 * min(color, 1.0));
    float darkening = glow.a;
#else
    float darkening = shade(vUv, uStep.w);
#endif
#ifdef GRADE
    color = (uGrade * vec4(color, 1.0)).rgb;
#endif
    result = vec4(color * darkening, 1.0);
}
