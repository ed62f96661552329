@shader "Water/Reflective"
@color _Color 0.55 0.7 0.8 1
@texture _MainTex white
@texture _ReflectionTex black
@matrix _ProjMatrix
@float _Reflectivity 0.8
@float _Ripple 0.01
@include "fog.glsl"

varying vec2 vUv;
varying vec4 vReflection;

@vertex
void main() {
    mat4 toWorld = objectToWorld();
    // The matrix leaves out the surface's scale, so the position takes it on first.
    vec3 scale = vec3(length(toWorld[0].xyz), length(toWorld[1].xyz), length(toWorld[2].xyz));
    vReflection = _ProjMatrix * vec4(Position * scale, 1.0);
    vec3 world = (toWorld * vec4(Position, 1.0)).xyz;
    vUv = tile(Uv, _MainTexTiling);
    passFog(world);
    gl_Position = toClip(world);
}

@fragment
void main() {
    vec2 ripple = vec2(sin(vUv.y * 40.0 + GameTime * 2.0), cos(vUv.x * 40.0 + GameTime * 1.7)) * _Ripple;
    vec3 mirrored = texture(_ReflectionTex, vReflection.xy / vReflection.w + ripple).rgb;
    vec3 water = texture(_MainTex, vUv).rgb * _Color.rgb;
    FragColor = vec4(applyFog(mix(water, mirrored, _Reflectivity)), 1.0);
}
