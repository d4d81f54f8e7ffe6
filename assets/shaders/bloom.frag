// One step down or up the chain of ever smaller pictures that spreads the glow. The last step up also leaves in alpha how
// much the finishing pass darkens each part of the picture.
#include "vignette.glsl"
uniform sampler2D uTexture;
uniform vec4 uStep;  // xy: how far apart the taps are; w: vignette

in vec2 vUv;
out vec4 result;

vec3 tap(float x, float y)
{
    vec4 texel = texture(uTexture, vUv + vec2(x, y) * uStep.xy);
#ifdef EXTRACT
    return texel.rgb * texel.a;
#else
    return texel.rgb;
#endif
}

void main()
{
    vec3 glow = (tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25;
#ifdef VIGNETTE
    result = vec4(glow, shade(vUv, uStep.w));
#else
    result = vec4(glow, 1.0);
#endif
}
