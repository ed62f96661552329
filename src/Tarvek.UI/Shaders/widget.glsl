// Scripts ask for the second name inside scroll views. Every widget shader clips, so the two are the same.
@shader "Unlit/Transparent Colored"
@shader "Hidden/Unlit/Transparent Colored 1"

@include "widget-base.glsl"

@fragment
void main() {
    FragColor = greyed(widgetColor(), _Gray);
    FragColor.a *= clipFade();
}
