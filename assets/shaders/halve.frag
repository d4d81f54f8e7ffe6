// A texel of the next smaller copy: one smooth read at its middle, the mean of the four texels beneath it.
uniform sampler2D uTexture;

in vec2 vUv;
out vec4 result;

void main() { result = texture(uTexture, vUv); }
