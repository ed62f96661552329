// A picture of the whole sky: all the way round from left to right, from straight down to straight up.
@shader "Sky/Panorama"
@color _Color 1 1 1 1
@texture _MainTex white
@include "sky.glsl"

@fragment
void main() {
    const float halfTurn = 3.14159265;
    vec3 direction = normalize(vDirection);
    vec2 uv = vec2(atan(direction.x, direction.z) * 0.5, asin(direction.y)) / halfTurn + 0.5;
    // A fixed level, because the jump in uv behind the viewer would show as a seam of the smallest one.
    FragColor = vec4(textureLod(_MainTex, uv, 0.0).rgb * _Color.rgb, 1.0);
}
