#include "frame.glsl"
#include "panorama.glsl"

in vec2 vUv;
out vec4 result;

void main()
{
    result = vec4(skyColor(vUv, fogColor.rgb), target.z);
}
