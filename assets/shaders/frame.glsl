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
    vec4 fade;      // how solid the sky is over a depth d: x / (y - d * z) + w
    vec4 skyAcross; // xyz: the view's right, to the edge of the picture; w: the sky's turn, in turns
    vec4 skyUp;     // xyz: the view's up, to the edge of the picture; w: the sky's veil
    vec4 skyAhead;  // xyz: the view's forward
    vec4 skyGain;   // rgb: the sky's gain; a: 1 outdoors
};
