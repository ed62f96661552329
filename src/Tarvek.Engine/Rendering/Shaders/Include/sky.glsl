// The start of a sky shader: vDirection is the way that a pixel looks. Only the fragment stage is left to write.

@depth-write off
@cull off

varying vec3 vDirection;

@vertex
void main() {
    vDirection = mat3(ClipToDirection) * vec3(Position.xy, 1.0);
    gl_Position = vec4(Position.xy, 1.0, 1.0);
}
