// One step down or up the chain of ever smaller pictures that spreads the glow.
uniform sampler2D uTexture;
uniform vec4 uStep;  // xy: how far apart the taps are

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
    result = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25, 1.0);
}
