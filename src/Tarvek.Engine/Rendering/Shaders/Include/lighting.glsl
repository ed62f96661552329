// The sun and its shadow, further lights, ambient light, light probes and lightmaps. Call passLighting in the vertex
// stage; then diffuseLight gives all the light on a matt surface, or a shader puts its own together from the pieces.

// Towards the sun.
uniform vec3 SunDirection;
uniform vec3 SunColor;

varying vec3 vWorld;
varying vec3 vNormal;

#ifdef SHADOWS
varying vec3 vShadow;
#endif

#ifdef LIGHTMAP
varying vec2 vLightmapUv;
#endif

#ifdef POINT_LIGHTS
// A place with w = 1 or a direction with w = 0; a colour with one over the squared range. The first PIXEL_LIGHTS are
// worked out for each pixel, the others for each vertex.
uniform vec4 LightPlaces[4];
uniform vec4 LightColors[4];
varying vec3 vVertexLight;

vec3 lightFrom(vec4 place, vec4 color, vec3 world, vec3 normal) {
    vec3 toLight = place.xyz - world * place.w;
    float squared = max(dot(toLight, toLight), 1e-6);
    float reach = max(1.0 - squared * color.w, 0.0);
    return color.rgb * (reach * reach * max(dot(normal, toLight) * inversesqrt(squared), 0.0));
}
#endif

@vertex
uniform vec4 LightmapTiling;

void passLighting(vec3 world, vec3 normal) {
    vWorld = world;
    vNormal = normal;
#ifdef SHADOWS
    // Looking up a little off the surface, the more the flatter the light falls, keeps it from shadowing itself.
    float facing = dot(normal, SunDirection);
    vec3 lifted = world + (normal * 1.5 * sqrt(max(1.0 - facing * facing, 0.0)) + SunDirection) * ShadowTexelSize;
    vShadow = (WorldToShadow * vec4(lifted, 1.0)).xyz;
#endif
#ifdef LIGHTMAP
    vLightmapUv = tile(SecondUv, LightmapTiling);
#endif
#ifdef POINT_LIGHTS
    vVertexLight = vec3(0.0);
    for (int i = PIXEL_LIGHTS; i < 4; i++)
        vVertexLight += lightFrom(LightPlaces[i], LightColors[i], world, normal);
#endif
}

@fragment
uniform sampler2DShadow ShadowMap;
uniform sampler2D Lightmap;
uniform sampler2D DirectionalLightmap;
// The light of the probes around the object, which stands in for the ambient light of the scene.
uniform vec4 ProbeLight;

vec3 ambientLight() {
#ifdef LIGHT_PROBES
    return ProbeLight.rgb;
#else
    return AmbientColor.rgb;
#endif
}

// 1 in full sun, less in shadow. Shadows fade out towards the rim of the map.
float sunVisibility() {
#ifdef SHADOWS
    vec3 fromCentre = vShadow * 2.0 - 1.0;
    float inside = clamp((1.0 - max(dot(fromCentre.xy, fromCentre.xy), fromCentre.z)) * 6.0, 0.0, 1.0);
    return 1.0 - (1.0 - texture(ShadowMap, vShadow)) * inside * ShadowStrength;
#else
    return 1.0;
#endif
}

// The light of everything but the sun and the sky.
vec3 lampLight(vec3 normal) {
    vec3 light = vec3(0.0);
#ifdef POINT_LIGHTS
    light = vVertexLight;
    for (int i = 0; i < PIXEL_LIGHTS; i++)
        light += lightFrom(LightPlaces[i], LightColors[i], vWorld, normal);
#endif
    return light;
}

vec3 diffuseLight(vec3 normal) {
#ifdef LIGHTMAP
    // The map holds sun and sky at half brightness; a moving shadow can only take it down to the ambient light.
    vec3 baked = texture(Lightmap, vLightmapUv).rgb * 2.0;
#ifdef DIRECTIONAL_LIGHTMAP
    // The direction map holds where most of the baked light came from, and in alpha how much of it came from there.
    vec4 towards = texture(DirectionalLightmap, vLightmapUv);
    vec3 from = normalize(towards.xyz * 2.0 - 1.0 + vec3(0.0, 1e-4, 0.0));
    baked *= mix(1.0, 2.0 * max(dot(normal, from), 0.0), towards.a);
#endif
    return mix(min(baked, AmbientColor.rgb), baked, sunVisibility()) + lampLight(normal);
#else
    return ambientLight() + SunColor * (max(dot(normal, SunDirection), 0.0) * sunVisibility()) + lampLight(normal);
#endif
}
