uniform sampler2D uTexture;
uniform vec4 uColor;  // rgb: the sky's gain; a: 1 outdoors
uniform float uVeil;  // how much of the whole sky melts into the fog outdoors

// v runs from 0 at the zenith to 1 at the horizon, and on below it.
vec3 skyColor(vec2 uv, vec3 fog)
{
    float haze = max(smoothstep(0.982, 0.999, uv.y), uVeil) * uColor.a;
    return mix(textureLod(uTexture, vec2(uv.x, clamp(uv.y, 0.002, 0.998)), 0.0).rgb * uColor.rgb, fog, haze);
}
