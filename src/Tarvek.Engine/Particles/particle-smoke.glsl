// Cartoon smoke: a puff keeps a crisp outline, and shrinks away as it fades instead of turning faint.
@shader "Custom/katongyanwu"
@shader "Custom/katongyanwu 1" CLIPPED
@shader "Custom/katongyanwu 2" CLIPPED_TWICE
@blend source-alpha one-minus-source-alpha
@float _Cutoff 0.2
@include "particle.glsl"

@fragment
void main() {
    vec4 color = particleColor();
    float edge = max(fwidth(color.a), 0.001);
    FragColor = vec4(applyFog(color.rgb), smoothstep(_Cutoff - edge, _Cutoff + edge, color.a) * unclipped());
}
