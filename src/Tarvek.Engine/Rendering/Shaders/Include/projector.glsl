// The start of a projector's shader. Only the fragment stage is left to write, with projected().

@include "see-through.glsl"
@depth-offset -1

uniform mat4 WorldToProjector;

varying vec3 vProjected;

@vertex
void main() {
    vec3 world = worldPosition();
    vProjected = (WorldToProjector * vec4(world, 1.0)).xyz;
    gl_Position = toClip(world);
}

@fragment
// The picture's colour at this pixel; transparent outside the projector's box.
vec4 projected(sampler2D picture) {
    vec3 reach = abs(vProjected);
    return texture(picture, vProjected.xy * 0.5 + 0.5) * step(max(reach.x, max(reach.y, reach.z)), 1.0);
}
