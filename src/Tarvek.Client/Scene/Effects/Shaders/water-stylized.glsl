// Stylised water for lakes and rivers: a surface that runs from a shallow colour, seen from above, to a deep one at
// grazing angles, crossed by two sets of slow waves whose crests turn to foam, with a hard glint of the sun and a
// light swell of the vertices. The fast variant lays its waves along the mesh's texture coordinates; the scaled one
// along the world's x and z, so that a surface keeps the size of its waves however far it is stretched.
@shader "Water/Stylized Fast"
@shader "Water/Stylized Scaled" SCALED
@color _ShallowColor 0.36 0.72 0.78 0.75
@color _DeepColor 0.08 0.28 0.45 0.95
@color _FoamColor 0.95 0.98 1 1
@texture _MainTex white
// Waves across the texture (fast) or along ten world units (scaled), and how fast they run.
@float _WaveScale 6
@float _WaveSpeed 0.6
// How far the crests rise, in world units, and how much of each crest is foam.
@float _WaveHeight 0.05
@float _FoamAmount 0.15
@float _Glossiness 64
@include "see-through.glsl"
@include "fog.glsl"
@include "lighting.glsl"

#define TAU 6.2831853

varying vec2 vWaves;
varying vec2 vUv;

// Two wave trains across each other: the height in -1..1 and its slope along the two axes.
vec3 waves(vec2 at) {
    float time = GameTime * _WaveSpeed;
    vec2 first = vec2(at.x + time, at.y * 0.6 - time * 0.4);
    vec2 second = vec2(at.x * 0.7 - at.y - time * 0.8, at.y + time * 0.3);
    float height = (sin(first.x + sin(first.y)) + sin(second.x * 1.3) * cos(second.y)) * 0.5;
    vec2 slope = vec2(cos(first.x + sin(first.y)) + 0.9 * cos(second.x * 1.3) * 0.7 * cos(second.y),
        cos(first.x + sin(first.y)) * cos(first.y) * 0.6 - cos(second.x * 1.3) * 1.3 * cos(second.y)) * 0.5;
    return vec3(height, slope);
}

@vertex
void main() {
    vec3 world = worldPosition();
#ifdef SCALED
    vWaves = world.xz * (_WaveScale * TAU * 0.1);
#else
    vWaves = Uv * (_WaveScale * TAU);
#endif
    vUv = tile(Uv, _MainTexTiling);
    world += worldNormal() * (waves(vWaves).x * _WaveHeight);
    passLighting(world, worldNormal());
    passFog(world);
    gl_Position = toClip(world);
}

@fragment
void main() {
    vec3 wave = waves(vWaves);
    vec3 normal = normalize(normalize(vNormal) + vec3(wave.y, 0.0, wave.z) * 0.15);
    vec3 toEye = normalize(CameraPosition.xyz - vWorld);
    float grazing = pow(1.0 - max(dot(normal, toEye), 0.0), 3.0);
    vec4 water = mix(_ShallowColor, _DeepColor, grazing) * texture(_MainTex, vUv);

    float foam = smoothstep(1.0 - _FoamAmount, 1.0 - _FoamAmount * 0.5, wave.x * 0.5 + 0.5);
    vec3 lit = mix(water.rgb, _FoamColor.rgb, foam * _FoamColor.a) * diffuseLight(normal);
    float glint = pow(max(dot(normal, normalize(SunDirection + toEye)), 0.0), _Glossiness) * sunVisibility();
    FragColor = vec4(applyFog(lit + SunColor * glint), max(water.a, foam));
}
