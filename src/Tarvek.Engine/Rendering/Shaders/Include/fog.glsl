// Linear fog: call passFog in the vertex stage and applyFog on the finished colour.

#ifdef FOG
varying float vFog;
#endif

@vertex
void passFog(vec3 world) {
#ifdef FOG
    vFog = -(WorldToView * vec4(world, 1.0)).z * FogRamp.x + FogRamp.y;
#endif
}

@fragment
// From 0 in clear air to 1 where only fog is seen.
float fogAmount() {
#ifdef FOG
    return clamp(vFog, 0.0, 1.0);
#else
    return 0.0;
#endif
}

vec3 applyFog(vec3 color) {
#ifdef FOG
    return mix(color, FogColor.rgb, fogAmount());
#else
    return color;
#endif
}
