// Labels with the glow effect: a band of light across the text, whose copy carries in its red and green where each
// vertex lies in the text, from 0 at the left to 1 at the right. Moving _GlowCenter sweeps the band along.
@shader "Interface/Glowing Text"

@include "widget-base.glsl"
@color _Color 1 1 1 1
@color _GlowColor 1 1 0.6 1
@float _GlowCenter 0.5
@float _GlowWidth 0.2

@fragment
void main() {
    float band = 1.0 - smoothstep(0.0, max(_GlowWidth, 0.001), abs(vColor.r - _GlowCenter));
    float coverage = texture(_MainTex, vUv).a * vColor.a * _Color.a;
    FragColor = vec4(mix(_Color.rgb, _GlowColor.rgb, band), coverage * clipFade());
}
