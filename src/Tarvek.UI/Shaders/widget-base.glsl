// What every shader for widgets shares. The one that includes it adds a fragment main, which starts from widgetColor
// and multiplies the alpha by clipFade.

@queue 3000
@blend source-alpha one-minus-source-alpha
@depth-write off
@cull off
@texture _MainTex white
@include "panel-clip.glsl"

varying vec2 vUv;
varying vec4 vColor;

@vertex
void main() {
    vUv = Uv;
    vColor = Color;
    passClip(Position.xy);
    gl_Position = toClip(worldPosition());
}

@fragment
vec4 widgetColor() {
    return texture(_MainTex, vUv) * vColor;
}
