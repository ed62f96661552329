// The glowing surface while it fades in.
@shader "Legacy Shaders/Self-Illumin/Diffuse_Transp"
@include "see-through.glsl"
@include "self-illumin-surface.glsl"
