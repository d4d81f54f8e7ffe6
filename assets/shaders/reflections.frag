// Folds the surroundings into a disc, zenith in the middle and nadir at the rim, which paint can read without trigonometry.
// Alpha marks what is brighter than white.
#include "panorama.glsl"

uniform sampler2D uTexture;
uniform vec4 uColor;  // rgb: the sky's gain; a: 1 outdoors
uniform float uVeil;
uniform vec4 uFog;
uniform vec4 uShine;
#define TURN uShine.x
#define BRILLIANCE uShine.y

in vec2 vUv;
out vec4 result;

const float PI = 3.14159265;

// As smoothstep, which is undefined when it has to fall.
float ease(float from, float to, float x) { return smoothstep(0.0, 1.0, (x - from) / (to - from)); }

void main()
{
    vec2 disc = vUv * 2.0 - 1.0;
    float rise = max(1.0 - 2.0 * dot(disc, disc), -1.0);
    float yaw = atan(disc.x, disc.y);
    vec2 uv = vec2(yaw / (2.0 * PI) + 0.5 - TURN, 1.0 - asin(rise) * 2.0 / PI);

    // Sharp clouds would look like stains on the paint, so an outdoor sky is smeared sideways. Indoors one tap does.
    int reach = 4 * int(uColor.a);
    vec3 color = vec3(0.0);
    for (int i = -reach; i <= reach; i++)
        color += skyColor(uTexture, uv + vec2(0.013 * i, 0.012 * (i * i % 5 - 2)) * uColor.a, uFog.rgb, uColor, uVeil);
    color /= float(2 * reach + 1);
    float lamp = ease(0.7, 1.0, min(color.r, min(color.g, color.b))) * BRILLIANCE / 4.0;

    // In its place go two long banks of bright cloud with a crisp lower edge, and a deeper zenith to set them off.
    float lift = rise + 0.05 * sin(yaw * 3.0 + 1.0) + 0.012 * sin(yaw * 8.0);
    float banks = ease(0.60, 0.62, lift) * ease(0.80, 0.62, lift) * ease(-0.7, 0.4, sin(yaw * 2.0 + 1.2))
        + ease(0.2, 0.0, length((disc - vec2(0.1, 0.1)) * vec2(0.7, 2.2)));
    banks *= uColor.a;
    color *= 1.0 - 0.4 * ease(0.15, 0.6, rise) * uColor.a;
    color = mix(color, mix(uFog.rgb, vec3(max(uFog.r, max(uFog.g, uFog.b))), 0.6) + 0.1, banks);
    lamp += 0.4 * banks + 0.12 * ease(0.3, 0.1, rise) * uColor.a;

    // A dark, ragged line of scenery beside the road gives the flanks of a car the contrast that reads as gloss.
    float ragged = 0.07 + 0.018 * sin(yaw * 7.0) + 0.007 * sin(yaw * 23.0 + 1.0);
    float scenery = ragged * abs(sin(yaw)) * uColor.a;
    float land = ease(scenery + 0.012, scenery - 0.012, rise);
    vec3 outdoorLand = mix(uFog.rgb, vec3(dot(uFog.rgb, vec3(0.33))), 0.5) * (0.16 + 0.24 * ease(0.0, -0.5, rise));
    vec3 studioFloor = vec3(0.04, 0.045, 0.06) + 0.42 * ease(-0.05, -0.6, rise);
    result = mix(vec4(color, lamp), vec4(mix(studioFloor, outdoorLand, uColor.a), 0.0), land);
}
