// Clipping by up to four panels, the nearest in slot 0. Call passClip in the vertex stage, and multiply the alpha by
// clipFade in the fragment stage. A slot that is never set clips nothing.
//
// A range takes a position into the square from -1 to 1 that the panel shows: xy is the offset and zw the scale. The
// args hold the sharpness of the edges in xy, and in zw the sine and cosine of a turn that comes before the range.
// Panels set them for positions in the mesh's own space. Slot 0 is set whenever any is, and only then is it worked out.
@keyword-when CLIPPED _ClipRange0

@vector _ClipRange0 0 0 0 0
@vector _ClipRange1 0 0 0 0
@vector _ClipRange2 0 0 0 0
@vector _ClipRange3 0 0 0 0
@vector _ClipArgs0 1 1 0 1
@vector _ClipArgs1 1 1 0 1
@vector _ClipArgs2 1 1 0 1
@vector _ClipArgs3 1 1 0 1

#ifdef CLIPPED
varying vec4 vClipNear;
varying vec4 vClipFar;
#endif

@vertex
vec2 clipPlace(vec2 position, vec4 range, vec4 args) {
    return vec2(dot(position, args.wz), dot(position, vec2(-args.z, args.w))) * range.zw + range.xy;
}

void passClip(vec2 position) {
#ifdef CLIPPED
    vClipNear = vec4(clipPlace(position, _ClipRange0, _ClipArgs0), clipPlace(position, _ClipRange1, _ClipArgs1));
    vClipFar = vec4(clipPlace(position, _ClipRange2, _ClipArgs2), clipPlace(position, _ClipRange3, _ClipArgs3));
#endif
}

@fragment
float clipFade() {
#ifdef CLIPPED
    vec4 inside = min(
        (1.0 - abs(vClipNear)) * vec4(_ClipArgs0.xy, _ClipArgs1.xy),
        (1.0 - abs(vClipFar)) * vec4(_ClipArgs2.xy, _ClipArgs3.xy));
    return clamp(min(min(inside.x, inside.y), min(inside.z, inside.w)), 0.0, 1.0);
#else
    return 1.0;
#endif
}
