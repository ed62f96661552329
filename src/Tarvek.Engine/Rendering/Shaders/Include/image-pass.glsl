// The start of a shader for blits: the source is _MainTex, to be read at vUv. Only the fragment stage is left to write.

@texture _MainTex white

varying vec2 vUv;

@vertex
void main() {
    vUv = tile(Uv, _MainTexTiling);
    gl_Position = vec4(Position, 1.0);
}
