// Shared by both stages. Software OpenGL pays for every value passed on, so each variant passes only what it uses.
#if defined(GLOSSY) || (defined(LAMPS) && !defined(CUT_OUT)) || defined(DETAILED)
#define PER_PIXEL
#endif

uniform vec4 uFinish;
#define GLOW uFinish.x
#define GLOSS uFinish.y
#define LIT uFinish.z
#define FOGGED uFinish.w

// Centroid, or a multisampled sliver would read values from beyond its edges and sparkle.
centroid VARYING vec4 vColor;
VARYING float vFog;
centroid VARYING float vBloom;
#ifdef PER_PIXEL
centroid VARYING vec3 vLight;
VARYING vec3 vPlace;
centroid VARYING vec3 vNormal;
#endif
#ifdef GLOSSY
centroid VARYING float vGloss;
#endif
#ifdef TEXTURED
VARYING vec2 vUv;
#endif
#ifdef DETAILED
VARYING vec2 vDetailUv;
#endif

#ifdef LAMPS
// Three vectors a lamp: place and 1 / range squared; colour and the cone's offset; the cone's scaled axis. The strongest
// come first and are worked out for every pixel, which costs software OpenGL a great deal; the rest, for every vertex.
// Leaves and signs take them all for every vertex, as they take the sun: their own pattern hides how light spreads
// across them, and so they need not be lit for every pixel at all. Nor need glossy paint: a car's body is meshed finely
// enough for a lamp's light to spread smoothly over it from vertex to vertex, and its pixels are already the dearest.
#if defined(CUT_OUT) || defined(GLOSSY)
const int PIXEL_LAMPS = 0, VERTEX_LAMPS = 4;
#else
const int PIXEL_LAMPS = 2, VERTEX_LAMPS = 2;
#endif
uniform vec4 uLamps[3 * (PIXEL_LAMPS + VERTEX_LAMPS)];

vec3 lampLight(int first, int count, vec3 place, vec3 n)
{
    // Every operation here is paid at every pixel of a lit draw, so the direction to a lamp is never normalised: only the
    // two products that need it are scaled.
    vec3 sum = vec3(0.0);
    vec3 steep = n * 1.6;
    for (int i = 3 * first; i < 3 * (first + count); i += 3)
    {
        vec3 toLamp = uLamps[i].xyz - place;
        float squared = dot(toLamp, toLamp) + 1e-4;
        float inverse = inversesqrt(squared);
        float reach = clamp(1.0 - squared * uLamps[i].w, 0.0, 1.0);
        float cone = clamp(uLamps[i + 1].w - dot(toLamp, uLamps[i + 2].xyz) * inverse, 0.0, 1.0);
        // Generous at grazing angles, or a head lamp would leave the road dark.
        float facing = clamp(dot(steep, toLamp) * inverse + 0.5, 0.0, 1.0);
        float lit = reach * cone;
        sum += uLamps[i + 1].rgb * (lit * lit * facing);
    }
    return sum;
}
#endif
