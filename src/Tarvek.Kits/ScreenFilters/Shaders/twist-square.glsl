@shader "Hidden/Screen Filters/Twist Square"
@include "image-pass.glsl"
@float _Distortion 0.2

@fragment
void main() {
    vec2 offset = vUv - vec2(0.5);
    // The square's own distance keeps its edges still while the middle turns.
    float reach = max(0.0, 1.0 - max(abs(offset.x), abs(offset.y)) * 2.0);
    float angle = _Distortion * 6.2831853 * reach * reach;
    float s = sin(angle), c = cos(angle);
    FragColor = texture(_MainTex, vec2(0.5) + mat2(c, s, -s, c) * offset);
}
