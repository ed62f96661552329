[assembly: ScriptNilWhen(typeof(EngineObject), nameof(EngineObject.IsDestroyed))]
[assembly: ScriptTable(typeof(Vector2), nameof(Vector2.X), nameof(Vector2.Y))]
[assembly: ScriptTable(typeof(Vector3), nameof(Vector3.X), nameof(Vector3.Y), nameof(Vector3.Z))]
[assembly: ScriptTable(typeof(Vector4), nameof(Vector4.X), nameof(Vector4.Y), nameof(Vector4.Z), nameof(Vector4.W))]
[assembly: ScriptTable(
    typeof(Quaternion),
    nameof(Quaternion.X),
    nameof(Quaternion.Y),
    nameof(Quaternion.Z),
    nameof(Quaternion.W)
)]
[assembly: ScriptTable(typeof(Color), nameof(Color.R), nameof(Color.G), nameof(Color.B), nameof(Color.A))]
[assembly: ScriptTable(typeof(Rect), nameof(Rect.X), nameof(Rect.Y), nameof(Rect.Width), nameof(Rect.Height))]
[assembly: ScriptAlias(typeof(Color32), typeof(Color))]
[assembly: ScriptAlias(typeof(LayerMask), typeof(int))]
[assembly: ScriptType(typeof(Rect), nameof(Rect.Contains), nameof(Rect.Overlaps))]
[assembly: ScriptType(
    typeof(LayerMask),
    nameof(LayerMask.Of),
    nameof(LayerMask.Everything),
    nameof(LayerMask.Contains)
)]
[assembly: ScriptType(typeof(Bounds))]
[assembly: ScriptType(typeof(Ray))]
