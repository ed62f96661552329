// The tree while it fades in.
@shader "Custom/WindyTree_Transp" TREE
@cull off
@include "see-through.glsl"
@include "windy-surface.glsl"
