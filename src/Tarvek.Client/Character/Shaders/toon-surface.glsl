// The body of the toon shaders: cel-banded light through a ramp, a hard highlight, a rim that scripts size and switch
// on, a softer rim that marks the local player, and an outline drawn as the model's back faces pushed out along their
// normals. A shader sets its state, then includes this.

@texture _MainTex white
@color _Color 1 1 1 1
// The light band: facing the sun above the threshold is lit in the highlight colour, below it shaded towards the shadow
// colour by the shadow intensity; the smoothness softens the edge between them.
@texture _Ramp white
@float _LightThreshold 0.5
@float _LightSmoothness 0.05
@color _HighlightColor 1 1 1 1
@color _ShadowColor 0.55 0.5 0.65 1
@float _ShadowIntensity 1
@color _SpecColor 0.25 0.25 0.25 1
@float _Shininess 24
@float _SpecSmooth 0.05
@float _SpecularIntensity 1
// The rim starts where the surface turns _RimSize short of edge-on, over a band _RimSmoothness wide on either side.
@color _RimColor 1 1 1 1
@float _RimIntensity 0
@float _RimSize 0.375
@float _RimSmoothness 0.175
// The local player's rim, on while _IsNeedRim is not 0: the rim colour, falling off towards the middle by _RimPower.
@float _IsNeedRim 0
@float _RimPower 2
@color _OutlineColor 0.08 0.06 0.1 1
// Roughly in hundredths of the distance to the camera, so that the line keeps its width on screen.
@float _Outline 0.6
@include "fog.glsl"
@include "lighting.glsl"

@pass
// Even when see-through the body writes its depth, or the outline's back faces behind it would show through it.
@depth-write on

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
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 toEye = normalize(CameraPosition.xyz - vWorld);
    float sun = sunVisibility();

    float facing = (dot(normal, SunDirection) * 0.5 + 0.5) * sun;
    float band = smoothstep(_LightThreshold - _LightSmoothness, _LightThreshold + _LightSmoothness, facing);
    vec3 shade = mix(_HighlightColor.rgb, _ShadowColor.rgb, _ShadowIntensity);
    vec3 banded = mix(shade, _HighlightColor.rgb, band) * texture(_Ramp, vec2(band, 0.5)).rgb;
    vec3 light = ambientLight() + SunColor * banded + lampLight(normal);

    float gloss = pow(max(dot(normal, normalize(SunDirection + toEye)), 0.0), _Shininess);
    float highlight = smoothstep(0.5 - _SpecSmooth, 0.5 + _SpecSmooth, gloss) * sun * _SpecularIntensity;
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    float rimStart = 1.0 - _RimSize;
    float rim = smoothstep(rimStart - _RimSmoothness, rimStart + _RimSmoothness, edge) * _RimIntensity;
    rim += _IsNeedRim != 0.0 ? pow(edge, max(_RimPower, 0.01)) : 0.0;

    vec3 color = surface.rgb * light + _SpecColor.rgb * SunColor * highlight + _RimColor.rgb * (rim * _RimColor.a);
#ifndef SEE_THROUGH
    surface.a = 1.0;
#endif
    FragColor = vec4(applyFog(color), surface.a);
}

@pass
@cull front

@vertex
void main() {
    vec3 world = worldPosition();
    float reach = _Outline * 0.01 * distance(CameraPosition.xyz, world);
    world += worldNormal() * reach;
    passFog(world);
    gl_Position = toClip(world);
}

@fragment
void main() {
    FragColor = vec4(applyFog(_OutlineColor.rgb), _OutlineColor.a * _Color.a);
}
