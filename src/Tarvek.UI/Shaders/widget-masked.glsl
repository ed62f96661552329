// A picture cut out by the alpha of a mask laid over the whole widget: round or bevelled icons.
@shader "Unlit/Transparent Masked"
@shader "Custom/GrayClip" GRAY

@include "widget-base.glsl"
@texture _Mask white

@fragment
void main() {
#ifdef GRAY
    FragColor = greyed(widgetColor(), 1.0);
#else
    FragColor = greyed(widgetColor(), _Gray);
#endif
    FragColor.a *= texture(_Mask, vUv).a * clipFade();
}
