// What every shader for widgets shares. The one that includes it adds a fragment main, which starts from widgetColor,
// greys it by _Gray and multiplies the alpha by clipFade.

@queue 3000
@blend source-alpha one-minus-source-alpha
@depth-write off
@cull off
@texture _MainTex white
@float _Gray 0
@include "panel-clip.glsl"

varying vec2 vUv;
varying vec4 vColor;
// Where the vertex lies in the mesh, which the panel fills in its own units: pixels under a root that scales by pixels.
varying vec2 vPlace;

@vertex
void main() {
    vUv = Uv;
    vColor = Color;
    vPlace = Position.xy;
    passClip(Position.xy);
    gl_Position = toClip(worldPosition());
}

@fragment
vec4 widgetColor() {
    return texture(_MainTex, vUv) * vColor;
}

// A material whose _Gray is 1 shows its widgets in shades of grey, whatever shader it has.
vec4 greyed(vec4 color, float amount) {
    float luminance = dot(color.rgb, vec3(0.299, 0.587, 0.114));
    return vec4(mix(color.rgb, vec3(luminance), amount), color.a);
}
