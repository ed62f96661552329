// A matt surface that also glows by itself: where _Illum's alpha is high, the surface's own colour is added to the
// light it receives, so windows and lanterns stay bright at night.

@color _Color 1 1 1 1
@texture _MainTex white
@texture _Illum white
@float _Emission 1
@include "fog.glsl"
@include "lighting.glsl"

varying vec2 vUv;
varying vec2 vIllumUv;

@vertex
void main() {
    vec3 world = worldPosition();
    vUv = tile(Uv, _MainTexTiling);
    vIllumUv = tile(Uv, _IllumTiling);
    passLighting(world, worldNormal());
    passFog(world);
    gl_Position = toClip(world);
}

@fragment
void main() {
    vec4 surface = texture(_MainTex, vUv) * _Color;
    float glow = texture(_Illum, vIllumUv).a * _Emission;
    vec3 light = diffuseLight(normalize(vNormal)) + vec3(glow);
#ifndef SEE_THROUGH
    surface.a = 1.0;
#endif
    FragColor = vec4(applyFog(surface.rgb * light), surface.a);
}
