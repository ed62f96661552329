// The one-sided grass while it fades in.
@shader "Custom/WindyGrass(Single)_Transp"
@include "see-through.glsl"
@include "windy-surface.glsl"
