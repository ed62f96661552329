@shader "Unlit"

@color _Color 1 1 1 1
@texture _MainTex white
@include "fog.glsl"

varying vec2 vUv;
varying vec4 vColor;

@vertex
void main() {
    vec3 world = worldPosition();
    vUv = tile(Uv, _MainTexTiling);
    vColor = Color * _Color;
    passFog(world);
    gl_Position = toClip(world);
}

@fragment
void main() {
    vec4 surface = texture(_MainTex, vUv) * vColor;
#if defined(ADDITIVE)
    FragColor = vec4(surface.rgb, surface.a * (1.0 - fogAmount()));
#elif defined(SEE_THROUGH)
    FragColor = vec4(applyFog(surface.rgb), surface.a);
#else
    FragColor = vec4(applyFog(surface.rgb), 1.0);
#endif
}
