@shader "Projected"
@color _Color 1 1 1 1
@texture _MainTex white
@include "projector.glsl"

@fragment
void main() {
    FragColor = projected(_MainTex) * _Color;
}
