// Shared by both stages. Software OpenGL pays for every value passed on, so each variant passes only what it uses.
#if defined(GLOSSY) || defined(LAMPS) || defined(DETAILED)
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
