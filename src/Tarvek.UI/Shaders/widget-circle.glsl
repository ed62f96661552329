// A picture cut to a circle around the middle of its own rectangle in the atlas, and made brighter or darker.
@shader "Custom/CircleUISpriteMasked"

@include "widget-base.glsl"
@float _Radius 1
@float _Luminance 1
@vector _DrawingUVs 0 0 1 1

@fragment
void main() {
    vec2 span = max(_DrawingUVs.zw - _DrawingUVs.xy, vec2(1e-6));
    vec2 place = (vUv - _DrawingUVs.xy) / span * 2.0 - 1.0;
    float distance = length(place);
    float edge = max(fwidth(distance), 1e-4);
    FragColor = widgetColor();
    FragColor.rgb *= _Luminance;
    FragColor.a *= (1.0 - smoothstep(_Radius - edge, _Radius, distance)) * clipFade();
}
