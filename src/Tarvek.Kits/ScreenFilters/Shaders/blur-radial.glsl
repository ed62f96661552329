@shader "Hidden/Screen Filters/Blur Radial"
@include "image-pass.glsl"
@float _Intensity 0.1
@vector _Center 0.5 0.5 0 0

const int Taps = 12;

@fragment
void main() {
    vec2 towards = (_Center.xy - vUv) * _Intensity;
    vec4 sum = vec4(0.0);
    for (int i = 0; i < Taps; i++)
        sum += texture(_MainTex, vUv + towards * (float(i) / float(Taps - 1)));
    FragColor = sum / float(Taps);
}
