// A screen-wide shade with a round hole that shows what lies under it: how a guide points at one button. _Center and
// _Silder, the hole's radius, are in the units of the panel; the edge softens over the outer (1 - _Diff) of the radius.
@shader "Custom/UIHoleMask"

@include "widget-base.glsl"
@vector _Center 0 0 0 0
@float _Silder 100
@float _Diff 0.8

@fragment
void main() {
    float fromCentre = distance(vPlace, _Center.xy);
    float inner = _Silder * clamp(_Diff, 0.0, 0.999);
    vec4 color = widgetColor();
    color.a *= smoothstep(inner, max(_Silder, inner + 1e-3), fromCentre) * clipFade();
    FragColor = color;
}
