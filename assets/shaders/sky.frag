#include "frame.glsl"
#include "panorama.glsl"

uniform sampler2D uTexture;

in vec2 vUv;
out vec4 result;

void main()
{
    result = vec4(skyColor(uTexture, vUv, fogColor.rgb, skyGain, skyUp.w), target.z);
}
