// The body of the toon shaders: cel-banded light through a ramp, a hard highlight, a rim that scripts switch on, and an
// outline drawn as the model's back faces pushed out along their normals. A shader sets its state, then includes this.

@texture _MainTex white
@color _Color 1 1 1 1
// The light band: facing the sun above the threshold is lit, below it shaded; the smoothness softens the edge.
@texture _Ramp white
@float _RampThreshold 0.5
@float _RampSmooth 0.05
@color _HColor 1 1 1 1
@color _SColor 0.55 0.5 0.65 1
@color _SpecColor 0.25 0.25 0.25 1
@float _Shininess 24
@float _SpecSmooth 0.05
@color _RimColor 1 1 1 1
@float _RimIntensity 0
@float _RimMin 0.45
@float _RimMax 0.8
@color _OutlineColor 0.08 0.06 0.1 1
// Roughly in hundredths of the distance to the camera, so that the line keeps its width on screen.
@float _Outline 0.6
@include "fog.glsl"
@include "lighting.glsl"

@pass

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
    float band = smoothstep(_RampThreshold - _RampSmooth, _RampThreshold + _RampSmooth, facing);
    vec3 banded = mix(_SColor.rgb, _HColor.rgb, band) * texture(_Ramp, vec2(band, 0.5)).rgb;
    vec3 light = ambientLight() + SunColor * banded + lampLight(normal);

    float gloss = pow(max(dot(normal, normalize(SunDirection + toEye)), 0.0), _Shininess);
    float highlight = smoothstep(0.5 - _SpecSmooth, 0.5 + _SpecSmooth, gloss) * sun;
    float rim = smoothstep(_RimMin, _RimMax, 1.0 - max(dot(normal, toEye), 0.0)) * _RimIntensity;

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
