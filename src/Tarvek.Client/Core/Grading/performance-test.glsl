@shader "PerformanceTest"

@texture _MainTex white
@float _SrcBlend 1
@float _DstBlend 0
@float _ZTest 4
@float _ZWrite 1
@blend _SrcBlend _DstBlend
@depth-test _ZTest
@depth-write _ZWrite

varying vec2 vUv;

@vertex
void main() {
    vUv = Uv;
    gl_Position = toClip(worldPosition());
}

@fragment
void main() {
#if defined(NoTexture)
    FragColor = vec4(vUv, 0.0, 1.0);
#elif defined(Only1Sampler)
    FragColor = texture(_MainTex, vUv);
#else
    FragColor = texture(_MainTex, vUv) * texture(_MainTex, vUv.yx * 2.0);
#endif
#ifdef EnableClip
    if (FragColor.a < 0.5)
        discard;
#endif
}
