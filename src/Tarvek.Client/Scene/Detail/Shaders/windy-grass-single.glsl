// Grass drawn from its front only, for meshes whose blades already face both ways.
@shader "Custom/WindyGrass(Single)"
@include "windy-surface.glsl"
