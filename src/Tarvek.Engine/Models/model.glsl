// The materials of imported models: lit or not, solid, cut out or see-through, with one side or two.
@shader "Model"
@keywords UNLIT CUT_OUT SEE_THROUGH
@keyword-when RIM_LIGHT _RimIntensity

@color _Color 1 1 1 1
@texture _MainTex white
@float _Cutoff 0.5
@float _Cull 2
@float _SourceBlend 1
@float _DestinationBlend 0
@float _DepthWrite 1
@color _RimColor 1 1 1 1
@float _RimSmoothness 3
@float _RimIntensity 0
@cull _Cull

varying vec2 vUv;
varying vec4 vColor;

@vertex
void passSurface() {
    vUv = tile(Uv, _MainTexTiling);
    vColor = Color * _Color;
}

@fragment
vec4 surfaceColor() {
    vec4 surface = texture(_MainTex, vUv) * vColor;
#ifdef CUT_OUT
    if (surface.a < _Cutoff)
        discard;
#endif
#ifndef SEE_THROUGH
    surface.a = 1.0;
#endif
    return surface;
}

@pass
@blend _SourceBlend _DestinationBlend
@depth-write _DepthWrite
@include "fog.glsl"
@include "lighting.glsl"

@vertex
void main() {
    vec3 world = worldPosition();
    passSurface();
    passLighting(world, worldNormal());
    passFog(world);
    gl_Position = toClip(world);
}

@fragment
// A glow along the edges that turn away from the eye: how a character flashes when hit or picked.
vec3 rimLight(vec3 normal) {
    float facing = max(dot(normal, normalize(CameraPosition.xyz - vWorld)), 0.0);
    return _RimColor.rgb * (_RimIntensity * pow(1.0 - facing, max(_RimSmoothness, 0.01)));
}

void main() {
    vec4 surface = surfaceColor();
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
#ifndef UNLIT
    surface.rgb *= diffuseLight(normal);
#endif
#ifdef RIM_LIGHT
    surface.rgb += rimLight(normal);
#endif
    FragColor = vec4(applyFog(surface.rgb), surface.a);
}

@pass shadow

@vertex
void main() {
    passSurface();
    gl_Position = toClip(worldPosition());
}

@fragment
// Only a cut-out needs its surface here; the others leave depth alone to be written, which the rasteriser does fastest.
void main() {
#ifdef CUT_OUT
    surfaceColor();
#endif
}
