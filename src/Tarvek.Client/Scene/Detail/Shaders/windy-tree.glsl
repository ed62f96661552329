// Trees: a stiff trunk under a swaying crown, leaves seen from both sides.
@shader "Custom/WindyTree" TREE
@cull off
@include "windy-surface.glsl"
