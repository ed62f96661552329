@shader "Effects/Dissolve"
@color _Color 1 1 1 1
@texture _MainTex white
@float _Progress 0
@color _EdgeColor 1 0.15 0.1 1
@include "fog.glsl"
@include "lighting.glsl"

varying vec2 vUv;
varying vec4 vColor;
varying vec3 vLocal;

@vertex
void main() {
    vec3 world = worldPosition();
    vUv = tile(Uv, _MainTexTiling);
    vColor = Color * _Color;
    vLocal = Position;
    passLighting(world, worldNormal());
    passFog(world);
    gl_Position = toClip(world);
}

@fragment
// Value noise over the model's own space, so the burn holds still on a moving character.
float hash(vec3 p) {
    return fract(sin(dot(p, vec3(12.9898, 78.233, 37.719))) * 43758.5453);
}

float noise(vec3 p) {
    vec3 cell = floor(p);
    vec3 f = fract(p);
    f = f * f * (3.0 - 2.0 * f);
    float a = mix(mix(hash(cell), hash(cell + vec3(1, 0, 0)), f.x), mix(hash(cell + vec3(0, 1, 0)), hash(cell + vec3(1, 1, 0)), f.x), f.y);
    float b = mix(mix(hash(cell + vec3(0, 0, 1)), hash(cell + vec3(1, 0, 1)), f.x), mix(hash(cell + vec3(0, 1, 1)), hash(cell + vec3(1, 1, 1)), f.x), f.y);
    return mix(a, b, f.z);
}

void main() {
    // Progress 0 shows all of the surface and 1.3 none of it; the band just above the threshold glows.
    float burn = noise(vLocal * 4.0) - (_Progress - 0.15);
    if (burn < 0.0)
        discard;
    vec4 surface = texture(_MainTex, vUv) * vColor;
    vec3 lit = surface.rgb * diffuseLight(normalize(vNormal));
    float edge = 1.0 - smoothstep(0.0, 0.12, burn);
    FragColor = vec4(applyFog(mix(lit, _EdgeColor.rgb, edge * step(0.001, _Progress))), 1.0);
}
