#include "frame.glsl"
#include "panorama.glsl"

in vec2 vUv;
out vec4 result;

#ifdef DISSOLVING
  #ifdef MULTISAMPLED
uniform sampler2DMS uDepth;
  #else
uniform sampler2D uDepth;
  #endif
uniform vec4 uFade;  // how solid the sky is over a depth d: x / (y - d * z) + w

// Solid over the empty background, and over whatever stands beyond the fog.
float solidity()
{
    float depth = texelFetch(uDepth, ivec2(gl_FragCoord.xy), 0).r;
    return clamp(max(uFade.x / (uFade.y - depth * uFade.z) + uFade.w, step(1.0, depth)), 0.0, 1.0);
}
#endif

void main()
{
#ifdef DISSOLVING
    // Blended by its solidity; the blend also sets what alpha the sky leaves.
    result = vec4(skyColor(vUv, fogColor.rgb), solidity());
#else
    result = vec4(skyColor(vUv, fogColor.rgb), target.z);
#endif
}
