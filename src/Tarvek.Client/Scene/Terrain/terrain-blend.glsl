// Ground that blends four tiled textures by the channels of a control map: red picks _Splat0, green _Splat1, blue
// _Splat2 and alpha _Splat3. The control map spans the mesh once; each splat repeats by its own tiling.
@shader "Terrain/Blend"

@texture _Control white
@texture _Splat0 white
@texture _Splat1 white
@texture _Splat2 white
@texture _Splat3 white
@color _Color 1 1 1 1
@include "fog.glsl"
@include "lighting.glsl"

varying vec2 vUv;
varying vec2 vControlUv;

@vertex
void main() {
    vec3 world = worldPosition();
    vUv = Uv;
    vControlUv = tile(Uv, _ControlTiling);
    passLighting(world, worldNormal());
    passFog(world);
    gl_Position = toClip(world);
}

@fragment
void main() {
    vec4 weights = texture(_Control, vControlUv);
    weights /= max(dot(weights, vec4(1.0)), 1e-4);
    vec3 surface = texture(_Splat0, tile(vUv, _Splat0Tiling)).rgb * weights.r
        + texture(_Splat1, tile(vUv, _Splat1Tiling)).rgb * weights.g
        + texture(_Splat2, tile(vUv, _Splat2Tiling)).rgb * weights.b
        + texture(_Splat3, tile(vUv, _Splat3Tiling)).rgb * weights.a;
    vec3 light = diffuseLight(normalize(vNormal));
    FragColor = vec4(applyFog(surface * _Color.rgb * light), 1.0);
}
