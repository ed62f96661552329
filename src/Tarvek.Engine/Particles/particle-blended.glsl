@shader "Legacy Shaders/Particles/Alpha Blended"
@shader "Legacy Shaders/Particles/Alpha Blended 1" CLIPPED
@shader "Legacy Shaders/Particles/Alpha Blended 2" CLIPPED_TWICE
@blend source-alpha one-minus-source-alpha
@include "particle.glsl"

@fragment
void main() {
    vec4 color = particleColor();
    FragColor = vec4(applyFog(color.rgb), color.a * unclipped());
}
