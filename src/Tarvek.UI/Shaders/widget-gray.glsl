// Widgets in shades of grey: how a locked item or a spent reward looks. The second name is asked for inside scroll
// views; every widget shader clips, so the two are the same.
@shader "Custom/Gray"
@shader "Custom/Gray(TextureClip)"

@include "widget-base.glsl"

@fragment
void main() {
    FragColor = greyed(widgetColor(), 1.0);
    FragColor.a *= clipFade();
}
