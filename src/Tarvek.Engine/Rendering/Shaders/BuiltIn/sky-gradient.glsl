// A clear sky with the sun where the brightest directional light comes from.
@shader "Sky/Gradient"
@color _ZenithColor 0.24 0.47 0.86 1
@color _HorizonColor 0.76 0.86 0.95 1
@color _GroundColor 0.6 0.68 0.74 1
@include "sky.glsl"

@fragment
uniform vec3 SunDirection;
uniform vec3 SunColor;

void main() {
    vec3 direction = normalize(vDirection);
    float lowness = 1.0 - abs(direction.y);
    lowness *= lowness;
    vec3 air = mix(direction.y > 0.0 ? _ZenithColor.rgb : _GroundColor.rgb, _HorizonColor.rgb, lowness * lowness);
    float fromSun = 1.0 - dot(direction, SunDirection);
    FragColor = vec4(air + SunColor * (0.0012 / (fromSun + 0.0004)), 1.0);
}
