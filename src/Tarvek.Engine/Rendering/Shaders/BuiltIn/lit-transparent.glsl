@shader "Lit/Transparent"
@include "see-through.glsl"
@include "lit.glsl"
