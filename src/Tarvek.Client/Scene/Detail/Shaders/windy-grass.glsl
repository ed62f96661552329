// Blades seen from both sides.
@shader "Custom/WindyGrass"
@cull off
@include "windy-surface.glsl"
