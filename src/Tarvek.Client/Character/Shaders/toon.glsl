// Opaque toon shading for characters; see toon-surface.glsl.
@shader "Vorpel/Toon/FreeMobile"
@include "toon-surface.glsl"
