// The see-through variant of the toon shader, which characters fade in with by their colour's alpha.
@shader "Vorpel/Toon/FreeMobileAlpha"
@include "see-through.glsl"
@include "toon-surface.glsl"
