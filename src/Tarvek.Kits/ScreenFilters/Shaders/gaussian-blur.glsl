@shader "Hidden/Screen Filters/Gaussian Blur"
@include "image-pass.glsl"
@vector _Step 0.01 0 0 0

// Nine taps of a bell curve along one axis; a pass across and a pass down make the whole blur.
const float Weights[5] = float[](0.227027, 0.1945946, 0.1216216, 0.054054, 0.016216);

vec4 blur() {
    vec4 sum = texture(_MainTex, vUv) * Weights[0];
    for (int i = 1; i < 5; i++) {
        vec2 offset = _Step.xy * float(i);
        sum += (texture(_MainTex, vUv + offset) + texture(_MainTex, vUv - offset)) * Weights[i];
    }
    return sum;
}

@pass
@fragment
void main() {
    FragColor = blur();
}

@pass
@fragment
void main() {
    FragColor = blur();
}
