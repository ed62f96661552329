@shader "Legacy Shaders/Particles/Additive"
@shader "Legacy Shaders/Particles/Additive 1" CLIPPED
@shader "Legacy Shaders/Particles/Additive 2" CLIPPED_TWICE
@blend source-alpha one
@include "particle.glsl"

@fragment
void main() {
    // Fog swallows added light rather than colouring it.
    vec4 color = particleColor();
    FragColor = vec4(color.rgb * (1.0 - fogAmount()), color.a * unclipped());
}
