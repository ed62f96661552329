// The grass while it fades in.
@shader "Custom/WindyGrass_Transp"
@cull off
@include "see-through.glsl"
@include "windy-surface.glsl"
