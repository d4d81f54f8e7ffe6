// What stays the same for a whole picture. FrameUniforms.cs has the same layout.
layout(std140) uniform Frame
{
    mat4 projection;
    vec4 ambient;
    vec4 toSun;
    vec4 sunColor;
    vec4 fogColor;
    vec4 fogPlane;  // a place times this is how deep in the fog it is: 0 where it starts, 1 where it is solid
    vec4 target;    // xy: the size of a pixel; z: 1 if alpha is to hold coverage, 0 if it is to hold bloom
};
