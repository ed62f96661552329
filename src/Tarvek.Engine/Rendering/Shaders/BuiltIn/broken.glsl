// Stands in for a shader that does not compile.
@shader "Hidden/Broken"

@vertex
void main() {
    gl_Position = toClip(worldPosition());
}

@fragment
void main() {
    FragColor = vec4(1.0, 0.0, 1.0, 1.0);
}
