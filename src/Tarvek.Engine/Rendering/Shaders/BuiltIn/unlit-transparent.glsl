@shader "Unlit/Blended"
@cull off
@include "see-through.glsl"
@include "unlit.glsl"
