// What the particle shaders share. A tint of 0.5 leaves a colour as it is, so that a tint can also brighten.
// With CLIPPED the particles fade out at the edges of one interface panel, and with CLIPPED_TWICE of two.
@queue 3000
@depth-write off
@cull off
@color _TintColor 0.5 0.5 0.5 0.5
@texture _MainTex white
@vector _ClipRange0 0 0 0 0
@vector _ClipArgs0 1000 1000 0 1
@vector _ClipRange1 0 0 0 0
@vector _ClipArgs1 1000 1000 0 1
@include "fog.glsl"

varying vec2 vUv;
varying vec4 vColor;
varying vec2 vWorld;

@vertex
void main() {
    vec3 world = worldPosition();
    vUv = tile(Uv, _MainTexTiling);
    vColor = 2.0 * _TintColor * Color;
    vWorld = world.xy;
    passFog(world);
    gl_Position = toClip(world);
}

@fragment
// The range takes a world point to -1..1 across the panel; the sharpness says how quickly the edge fades.
float insidePanel(vec4 range, vec2 sharpness) {
    vec2 inside = (1.0 - abs(vWorld * range.zw + range.xy)) * sharpness;
    return clamp(min(inside.x, inside.y), 0.0, 1.0);
}

float unclipped() {
    float share = 1.0;
#if defined(CLIPPED) || defined(CLIPPED_TWICE)
    share *= insidePanel(_ClipRange0, _ClipArgs0.xy);
#endif
#ifdef CLIPPED_TWICE
    share *= insidePanel(_ClipRange1, _ClipArgs1.xy);
#endif
    return share;
}

vec4 particleColor() {
    return clamp(texture(_MainTex, vUv) * vColor, 0.0, 1.0);
}
