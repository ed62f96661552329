@shader "Hidden/Water Shader/Underwater"
@include "image-pass.glsl"
@texture _Distortion black
@float _Intensity 0.2
@float _Speed 3
@float _Scale 0.15
@color _Tint 0 0 0 0

@fragment
void main() {
    vec2 flow = vec2(GameTime * _Speed * 0.05, GameTime * _Speed * 0.03);
    vec2 bend = texture(_Distortion, vUv / max(_Scale, 0.001) * 0.1 + flow).xy * 2.0 - 1.0;
    // A wave of its own, so that the picture moves also without a distortion map.
    bend += vec2(sin(vUv.y * 30.0 + GameTime * _Speed), cos(vUv.x * 30.0 + GameTime * _Speed)) * 0.5;
    vec4 color = texture(_MainTex, vUv + bend * _Intensity * 0.05);
    FragColor = vec4(mix(color.rgb, _Tint.rgb, _Tint.a), color.a);
}
