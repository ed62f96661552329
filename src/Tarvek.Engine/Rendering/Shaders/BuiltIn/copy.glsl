@shader "Hidden/Copy"
@include "image-pass.glsl"

@fragment
void main() {
    FragColor = texture(_MainTex, vUv);
}
