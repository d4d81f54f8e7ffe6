// The one full-size pass: smooths edges, adds bloom, adjusts colour and darkens the corners.
uniform sampler2D uTexture;
uniform sampler2D uBloom;
uniform vec4 uStep;  // xy: the size of a pixel; z: bloom; w: vignette
uniform mat4 uGrade;

in vec2 vUv;
out vec4 result;

#ifdef SMOOTH_EDGES
// Fetched, because software OpenGL takes eight times as long over a filtered read.
float lumaAt(ivec2 pixel)
{
    vec3 color = texelFetch(uTexture, clamp(pixel, ivec2(0), textureSize(uTexture, 0) - 1), 0).rgb;
    return dot(color, vec3(0.35, 0.5, 0.15));
}

// Blurs along an edge and never across it. Where there is none, both taps fall on the pixel itself.
vec3 picture()
{
    ivec2 pixel = ivec2(vUv / uStep.xy);
    float falling = lumaAt(pixel + ivec2(-1, -1)) - lumaAt(pixel + ivec2(1, 1));
    float rising = lumaAt(pixel + ivec2(-1, 1)) - lumaAt(pixel + ivec2(1, -1));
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
    color += texture(uBloom, vUv).rgb * uStep.z * (1.0 - 0.5 * min(color, 1.0));
#endif
    vec2 fromCenter = vUv - 0.5;
    float corner = 2.0 * dot(fromCenter, fromCenter);
    result = vec4((uGrade * vec4(color, 1.0)).rgb * max(1.0 - uStep.w * corner * (0.3 + 1.4 * corner), 0.0), 1.0);
}
