// Plants that sway in the wind: each vertex is pushed along _WindDirection by a wave that runs over the ground, the
// more the higher it stands above its mesh's origin, or above its own plant's root once merged (so that roots stay
// put). Trees (TREE) bend by the square of the height, which keeps trunks stiff and lets crowns move. Leaves and blades
// are cut out where the texture's alpha is below _Cutoff; the see-through twins fade the whole plant by _Color's alpha
// as well.

@color _Color 1 1 1 1
@texture _MainTex white
@float _Cutoff 0.5
@float _WindStrength 0.15
@float _WindSpeed 1.5
@float _WindWave 0.35
@vector _WindDirection 1 0 0.3 0
// 1 on merged plants, whose second UVs hold each vertex's height above its own plant's root.
@float _RootedHeights 0
@include "fog.glsl"
@include "lighting.glsl"

varying vec2 vUv;
varying vec4 vColor;

@vertex
vec3 sway(vec3 world, float height) {
#ifdef TREE
    float bend = height * height * 0.1;
#else
    float bend = height;
#endif
    float wave = sin(GameTime * _WindSpeed + dot(world.xz, vec2(_WindWave)))
        + 0.4 * sin(GameTime * _WindSpeed * 2.3 + world.x * 0.9);
    return world + normalize(_WindDirection.xyz + vec3(1e-5)) * (wave * _WindStrength * max(bend, 0.0));
}

void main() {
    vec3 world = sway(worldPosition(), _RootedHeights > 0.5 ? SecondUv.y : Position.y);
    vUv = tile(Uv, _MainTexTiling);
    vColor = Color * _Color;
    passLighting(world, worldNormal());
    passFog(world);
    gl_Position = toClip(world);
}

@fragment
void main() {
    vec4 surface = texture(_MainTex, vUv) * vColor;
    if (texture(_MainTex, vUv).a < _Cutoff)
        discard;
    vec3 light = diffuseLight(normalize(vNormal));
#ifndef SEE_THROUGH
    surface.a = 1.0;
#endif
    FragColor = vec4(applyFog(surface.rgb * light), surface.a);
}
