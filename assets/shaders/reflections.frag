// Folds the surroundings into a disc, zenith in the middle and nadir at the rim, which paint can read without trigonometry.
// Alpha marks what is brighter than white.
#include "panorama.glsl"

uniform vec4 uFog;
uniform vec4 uShine;
#define TURN uShine.x
#define BRILLIANCE uShine.y

in vec2 vUv;
out vec4 result;

const float PI = 3.14159265;

void main()
{
    vec2 disc = vUv * 2.0 - 1.0;
    float rise = max(1.0 - 2.0 * dot(disc, disc), -1.0);
    float yaw = atan(disc.x, disc.y);
    vec2 uv = vec2(yaw / (2.0 * PI) + 0.5 - TURN, 1.0 - asin(rise) * 2.0 / PI);

    // Sharp clouds would look like stains on the paint, so an outdoor sky is smeared sideways.
    vec3 color = vec3(0.0);
    for (int i = -4; i <= 4; i++)
        color += skyColor(uv + vec2(0.013 * i, 0.012 * (i * i % 5 - 2)) * uColor.a, uFog.rgb) / 9.0;
    float lamp = smoothstep(0.7, 1.0, min(color.r, min(color.g, color.b))) * BRILLIANCE / 4.0;

    // A dark, ragged line of scenery beside the road gives the flanks of a car the contrast that reads as gloss.
    float ragged = 0.1 + 0.035 * sin(yaw * 9.0) + 0.025 * sin(yaw * 23.0 + 1.0) + 0.012 * sin(yaw * 47.0);
    float scenery = ragged * abs(sin(yaw)) * uColor.a;
    float land = smoothstep(scenery + 0.012, scenery - 0.012, rise);
    vec3 outdoorLand = mix(uFog.rgb, vec3(dot(uFog.rgb, vec3(0.33))), 0.5) * (0.16 + 0.24 * smoothstep(0.0, -0.5, rise));
    vec3 studioFloor = vec3(0.05, 0.055, 0.07) + 0.16 * smoothstep(-0.05, -0.8, rise);
    result = mix(vec4(color * (1.0 + 0.25 * uColor.a), lamp), vec4(mix(studioFloor, outdoorLand, uColor.a), 0.0), land);
}
