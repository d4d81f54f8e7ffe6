// v runs from 0 at the zenith to 1 at the horizon, and on below it. gain.a is 1 outdoors, and veil is how much of the whole
// sky melts into the fog there.
vec3 skyColor(sampler2D panorama, vec2 uv, vec3 fog, vec4 gain, float veil)
{
    float haze = max(smoothstep(0.982, 0.999, uv.y), veil) * gain.a;
    return mix(textureLod(panorama, vec2(uv.x, clamp(uv.y, 0.002, 0.998)), 0.0).rgb * gain.rgb, fog, haze);
}
