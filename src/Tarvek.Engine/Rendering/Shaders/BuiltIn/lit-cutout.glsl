// Two-sided, with holes where the texture's alpha is below _Cutoff: leaves and fences.
@shader "Lit/Cutout" CUTOUT
@queue 2450
@cull off
@float _Cutoff 0.5
@texture _MainTex white
@color _Color 1 1 1 1

@pass
@include "lit.glsl"

@pass shadow
varying vec2 vUv;

@vertex
void main() {
    vUv = tile(Uv, _MainTexTiling);
    gl_Position = toClip(worldPosition());
}

@fragment
void main() {
    if (texture(_MainTex, vUv).a * _Color.a < _Cutoff)
        discard;
}
