@shader "Hidden/Shadow Caster"

@vertex
void main() {
    gl_Position = toClip(worldPosition());
}

@fragment
void main() {}
