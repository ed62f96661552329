@shader "Hidden/Screen Filters/Drawing Paper"
@include "image-pass.glsl"
@color _PencilColor 0 0 0 1
@color _BackColor 1 1 1 1
@vector _Stroke 0.0005 0.0005 1 1
@vector _Paper 0.35 0.2 1 0

float lightness(vec2 uv) {
    return dot(texture(_MainTex, uv).rgb, vec3(0.299, 0.587, 0.114));
}

@fragment
void main() {
    vec4 original = texture(_MainTex, vUv);
    // A hand that trembles a little: the strokes wander by a fraction of their width.
    vec2 wobble = vec2(sin(_Paper.w * 7.0 + vUv.y * 40.0), cos(_Paper.w * 5.0 + vUv.x * 40.0)) * _Stroke.xy * 0.5;
    vec2 uv = vUv + wobble;
    vec2 d = max(_Stroke.xy, vec2(0.5) / vec2(textureSize(_MainTex, 0)));
    float gx = lightness(uv + vec2(d.x, 0.0)) - lightness(uv - vec2(d.x, 0.0));
    float gy = lightness(uv + vec2(0.0, d.y)) - lightness(uv - vec2(0.0, d.y));
    float edge = clamp(length(vec2(gx, gy)) * 4.0 / max(_Stroke.z, 0.001), 0.0, 1.0) * _Stroke.w;
    vec3 paper = mix(vec3(lightness(vUv)), _BackColor.rgb, _Paper.y);
    vec2 fromMiddle = vUv - vec2(0.5);
    paper *= 1.0 - _Paper.x * dot(fromMiddle, fromMiddle) * 2.0;
    vec3 drawing = mix(paper, _PencilColor.rgb, clamp(edge, 0.0, 1.0));
    FragColor = vec4(mix(original.rgb, drawing, _Paper.z), original.a);
}
