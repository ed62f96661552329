@shader "Interface/Premultiplied"

@include "widget-base.glsl"
@blend one one-minus-source-alpha

@fragment
void main() {
    FragColor = greyed(widgetColor(), _Gray) * clipFade();
}
