// One triangle that covers the whole target, made without any vertex data; or, with AREAS, the parts of it given, from 0
// to 1 across and up.
out vec2 vUv;
#ifdef AREAS
layout(location = 0) in vec3 position;
#endif

void main()
{
#ifdef AREAS
    vUv = position.xy;
#else
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
#endif
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
