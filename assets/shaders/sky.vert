// The dome is drawn at the far plane, after everything solid, so that only the pixels left over pay for it. What stands
// beyond the fog has already dissolved into it (surface.frag).
#include "frame.glsl"

layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;

uniform mat4 uModel;

out vec2 vUv;

void main()
{
    gl_Position = (projection * uModel * vec4(position, 1.0)).xyww;
    vUv = uv;
}
