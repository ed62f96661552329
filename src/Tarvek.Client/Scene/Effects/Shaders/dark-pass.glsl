@shader "Hidden/Dark Pass"
@include "image-pass.glsl"
@float _Darkness 0.6

@fragment
void main() {
    vec4 color = texture(_MainTex, vUv);
    vec2 fromMiddle = vUv - vec2(0.5);
    // Darker towards the edges, as if the light came from where the player looks.
    float light = (1.0 - _Darkness) * (1.0 - dot(fromMiddle, fromMiddle) * 1.5);
    FragColor = vec4(color.rgb * clamp(light, 0.0, 1.0), color.a);
}
