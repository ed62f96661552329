// What every shader starts with. The layout of ViewBlock is that of ViewUniforms.

layout(std140) uniform ViewBlock {
    mat4 ViewProjection;
    mat4 WorldToView;
    mat4 ClipToDirection;
    mat4 WorldToShadow;
    vec4 CameraPosition;
    vec4 AmbientColor;
    vec4 FogColor;
    vec2 FogRamp;
    vec2 ViewportSize;
    float GameTime;
    float ShadowStrength;
    float ShadowTexelSize;
};

// Applies a texture's scale and offset, as in tile(Uv, _MainTexTiling).
vec2 tile(vec2 uv, vec4 tiling) {
    return uv * tiling.xy + tiling.zw;
}

@vertex
// Passes that draw a surface again must land on the very same depths.
invariant gl_Position;

layout(location = 0) in vec3 Position;
layout(location = 1) in vec3 Normal;
layout(location = 2) in vec2 Uv;
layout(location = 3) in vec2 SecondUv;
layout(location = 4) in vec4 Color;
layout(location = 5) in vec4 BoneIndices;
layout(location = 6) in vec4 BoneWeights;

// A draw's bones, or else one matrix for each of its instances.
layout(std140) uniform MatrixBlock {
    mat4 Matrices[256];
};
uniform int FirstMatrix;

mat4 objectToWorld() {
#ifdef SKINNING
    ivec4 bones = ivec4(BoneIndices) + FirstMatrix;
    return Matrices[bones.x] * BoneWeights.x + Matrices[bones.y] * BoneWeights.y
        + Matrices[bones.z] * BoneWeights.z + Matrices[bones.w] * BoneWeights.w;
#else
    return Matrices[FirstMatrix + gl_InstanceID];
#endif
}

vec3 worldPosition() {
    return (objectToWorld() * vec4(Position, 1.0)).xyz;
}

// Cofactors keep the normal upright under uneven scale without inverting the matrix.
vec3 worldNormal() {
    mat3 m = mat3(objectToWorld());
    vec3 x = cross(m[1], m[2]);
    return normalize(mat3(x, cross(m[2], m[0]), cross(m[0], m[1])) * Normal) * (dot(m[0], x) < 0.0 ? -1.0 : 1.0);
}

vec4 toClip(vec3 world) {
    return ViewProjection * vec4(world, 1.0);
}

@fragment
layout(location = 0) out vec4 FragColor;
