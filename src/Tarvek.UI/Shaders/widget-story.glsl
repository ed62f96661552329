// A story picture that appears from left to right as _Progress goes from 0 to 1, with a soft leading edge.
@shader "Custom/StoryProgress"

@include "widget-base.glsl"
@float _Progress 0
@float _Softness 0.05

@fragment
void main() {
    vec4 color = greyed(widgetColor(), _Gray);
    float front = _Progress * (1.0 + _Softness);
    color.a *= (1.0 - smoothstep(front - _Softness, front, vUv.x)) * clipFade();
    FragColor = color;
}
