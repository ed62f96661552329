@shader "Legacy Shaders/Self-Illumin/Diffuse"
@include "self-illumin-surface.glsl"
