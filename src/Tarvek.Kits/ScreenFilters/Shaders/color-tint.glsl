@shader "Hidden/Screen Filters/Color Tint"
@include "image-pass.glsl"
@color _Color 1 1 1 1

@fragment
void main() {
    vec4 color = texture(_MainTex, vUv);
    FragColor = vec4(mix(color.rgb, color.rgb * _Color.rgb, _Color.a), color.a);
}
