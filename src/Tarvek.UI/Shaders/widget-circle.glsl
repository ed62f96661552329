// A sprite seen through a round window: avatars and round icons. _DrawingUVs is the sprite's rectangle in its atlas
// (x0, y0, x1, y1), within which the circle is centred; _Radius is a fraction of half the sprite's side, and
// _Luminance darkens what shows (below 1) as a locked icon does.
@shader "Custom/CircleUISpriteMasked"

@include "widget-base.glsl"
@float _Radius 1
@float _Luminance 1
@vector _DrawingUVs 0 0 1 1

@fragment
void main() {
    vec2 inSprite = (vUv - _DrawingUVs.xy) / max(_DrawingUVs.zw - _DrawingUVs.xy, vec2(1e-6));
    float fromCentre = length(inSprite - 0.5) * 2.0;
    float edge = max(fwidth(fromCentre), 1e-4);
    vec4 color = greyed(widgetColor(), _Gray);
    color.rgb *= _Luminance;
    color.a *= (1.0 - smoothstep(_Radius - edge, _Radius + edge, fromCentre)) * clipFade();
    FragColor = color;
}
