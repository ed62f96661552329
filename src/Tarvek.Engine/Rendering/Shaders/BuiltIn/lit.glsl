@shader "Lit"

@color _Color 1 1 1 1
@texture _MainTex white
@include "fog.glsl"
@include "lighting.glsl"

varying vec2 vUv;
varying vec4 vColor;

@vertex
void main() {
    vec3 world = worldPosition();
    vUv = tile(Uv, _MainTexTiling);
    vColor = Color * _Color;
    passLighting(world, worldNormal());
    passFog(world);
    gl_Position = toClip(world);
}

@fragment
void main() {
    vec4 surface = texture(_MainTex, vUv) * vColor;
#ifdef CUTOUT
    if (surface.a < _Cutoff)
        discard;
#endif
    vec3 light = diffuseLight(normalize(vNormal));
#ifndef SEE_THROUGH
    surface.a = 1.0;
#endif
    FragColor = vec4(applyFog(surface.rgb * light), surface.a);
}
