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
// Brightness, and red against blue: blossom before a pale sky is as bright as the sky, and only its hue tells the edge.
vec2 toneOf(vec3 color) { return vec2(dot(color, vec3(0.35, 0.5, 0.15)), 0.5 * (color.r - color.b)); }

// How much the texels one before, at and one after a place take, for a place from -1 to 1 texel off the middle one.
vec3 tent(float place) { return vec3(max(-place, 0.0), 1.0 - abs(place), max(place, 0.0)); }

// Blurs along an edge and never across it: the mean of two smooth reads, one either way along the edge, which fall on the
// pixel itself where there is none. Software OpenGL takes far longer over a filtered read than over a fetched texel, so
// the texel under the pixel and its eight neighbours are fetched once, and both reads and the scaling up are weighed from
// them. A read can then reach no further than those neighbours.
vec3 picture()
{
    vec2 place = vUv / uStep.xy;
    // Kept a texel in from the border, so that every neighbour is in the picture; the tents then read the border texel
    // there, as a clamped filtered read would.
    ivec2 pixel = clamp(ivec2(place), ivec2(1), textureSize(uTexture, 0) - 2);
    vec3 texels[9];
    for (int row = 0; row < 3; row++)
    {
        for (int column = 0; column < 3; column++)
            texels[row * 3 + column] = texelFetch(uTexture, pixel + ivec2(column - 1, row - 1), 0).rgb;
    }
    // The corners, two texels apart, tell an edge even where the pixel sits on the step of a staircase.
    vec2 falls = toneOf(texels[0]) - toneOf(texels[8]);
    vec2 rises = toneOf(texels[6]) - toneOf(texels[2]);
    float byHue = step(abs(falls.x) + abs(rises.x), abs(falls.y) + abs(rises.y));
    float falling = mix(falls.x, falls.y, byHue), rising = mix(rises.x, rises.y, byHue);
    vec2 along = vec2(rising - falling, falling + rising);
    float steep = max(abs(along.x), abs(along.y));
    float shallow = min(abs(along.x), abs(along.y));
    float perSteep = 1.0 / (steep + 1e-4);
    float reach = mix(1.3, 0.55, shallow * perSteep) * clamp(steep * 9.0 - 0.5, 0.0, 1.0);
    along *= reach * perSteep;

    vec2 middle = place - vec2(pixel) - 0.5;
    vec2 ahead = clamp(middle + along, -1.0, 1.0), behind = clamp(middle - along, -1.0, 1.0);
    vec3 aheadAcross = tent(ahead.x), aheadDown = tent(ahead.y);
    vec3 behindAcross = tent(behind.x), behindDown = tent(behind.y);
    vec3 sum = vec3(0.0);
    for (int row = 0; row < 3; row++)
    {
        for (int column = 0; column < 3; column++)
        {
            float weight = aheadDown[row] * aheadAcross[column] + behindDown[row] * behindAcross[column];
            sum += weight * texels[row * 3 + column];
        }
    }
    return 0.5 * sum;
}
#else
vec3 picture() { return texture(uTexture, vUv).rgb; }
#endif

void main()
{
    vec3 color = picture();
#ifdef BLOOM
    vec4 glow = texture(uBloom, vUv);
    color += glow.rgb * uStep.z * (1.0 - 0.5 * min(color, 1.0));
#endif
#if defined(BLOOM) && !defined(AREAS)
    // The glow's alpha is the vignette, worked out at its smaller size.
    float darkening = glow.a;
#else
    // Drawn in areas, some with the glow and some without, the picture must darken alike in both.
    float darkening = shade(vUv, uStep.w);
#endif
#ifdef GRADE
    color = (uGrade * vec4(color, 1.0)).rgb;
#endif
    result = vec4(color * darkening, 1.0);
}
