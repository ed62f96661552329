@shader "Legacy Shaders/Transparent/Diffuse"
@include "see-through.glsl"
@include "lit.glsl"
