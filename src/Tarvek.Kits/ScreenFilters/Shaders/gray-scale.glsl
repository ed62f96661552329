@shader "Hidden/Screen Filters/Gray Scale"
@include "image-pass.glsl"
@float _Amount 1

@fragment
void main() {
    vec4 color = texture(_MainTex, vUv);
    float grey = dot(color.rgb, vec3(0.299, 0.587, 0.114));
    FragColor = vec4(mix(color.rgb, vec3(grey), _Amount), color.a);
}
