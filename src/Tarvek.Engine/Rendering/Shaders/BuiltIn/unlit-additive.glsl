@shader "Unlit/Additive" ADDITIVE
@cull off
@include "see-through.glsl"
@blend source-alpha one
@include "unlit.glsl"
