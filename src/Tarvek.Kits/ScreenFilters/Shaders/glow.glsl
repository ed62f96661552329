@shader "Hidden/Screen Filters/Glow"
@include "image-pass.glsl"
@float _Threshold 0.5
@vector _TexelSize 0.01 0.01 0 0

// What lies above the threshold, scaled so that the glow of a pixel just at it is nothing.
vec3 bright(vec2 uv) {
    vec3 color = texture(_MainTex, uv).rgb;
    return max(color - vec3(_Threshold), vec3(0.0)) / max(1.0 - _Threshold, 0.001);
}

@fragment
void main() {
    vec4 color = texture(_MainTex, vUv);
    vec3 glow = vec3(0.0);
    float total = 0.0;
    for (int x = -3; x <= 3; x++) {
        for (int y = -3; y <= 3; y++) {
            float weight = 1.0 / (1.0 + float(x * x + y * y));
            glow += bright(vUv + vec2(x, y) * _TexelSize.xy / 3.0) * weight;
            total += weight;
        }
    }
    FragColor = vec4(color.rgb + glow / total * 2.0, color.a);
}
