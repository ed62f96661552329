using System.Runtime.InteropServices;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Materials;

/// <summary>Values for shader properties. Floats, colours and vectors are one kind: a float is the x of a vector.</summary>
public sealed class PropertyBlock
{
    private readonly Table<Vector4> vectors = new();
    private readonly Table<Texture?> textures = new();
    private readonly Table<Matrix4x4> matrices = new();

    public bool IsEmpty => vectors.Count + textures.Count + matrices.Count == 0;

    public void SetFloat(PropertyId id, float value) => vectors.Set(id, new Vector4(value, 0, 0, 0));

    public void SetColor(PropertyId id, Color value) => vectors.Set(id, value.ToVector());

    public void SetVector(PropertyId id, Vector4 value) => vectors.Set(id, value);

    public void SetTexture(PropertyId id, Texture? value) => textures.Set(id, value);

    public void SetMatrix(PropertyId id, in Matrix4x4 value) => matrices.Set(id, value);

    public Vector4? FindVector(PropertyId id) => vectors.TryGet(id, out var value) ? value : null;

    /// <summary>The texture; null when there is none or it was destroyed.</summary>
    public Texture? FindTexture(PropertyId id) => textures.TryGet(id, out var value) ? value.OrNull() : null;

    public Matrix4x4? FindMatrix(PropertyId id) => matrices.TryGet(id, out var value) ? value : null;

    public void Clear()
    {
        vectors.Clear();
        textures.Clear();
        matrices.Clear();
    }

    /// <summary>Takes over every value of <paramref name="source"/> and keeps the others.</summary>
    public void SetAll(PropertyBlock source)
    {
        vectors.SetAll(source.vectors);
        textures.SetAll(source.textures);
        matrices.SetAll(source.matrices);
    }

    // A block holds a handful of values, for which a scan beats hashing.
    private sealed class Table<T>
    {
        private readonly List<int> ids = [];
        private readonly List<T> values = [];

        public int Count => ids.Count;

        public bool TryGet(PropertyId id, out T? value)
        {
            var index = IndexOf(id);
            value = index < 0 ? default : values[index];
            return index >= 0;
        }

        public void Set(PropertyId id, T value)
        {
            if (IndexOf(id) is var index and >= 0)
            {
                values[index] = value;
                return;
            }
            ids.Add(id.Value);
            values.Add(value);
        }

        public void SetAll(Table<T> source)
        {
            for (var i = 0; i < source.Count; i++)
                Set(new PropertyId(source.ids[i]), source.values[i]);
        }

        public void Clear()
        {
            ids.Clear();
            values.Clear();
        }

        private int IndexOf(PropertyId id) => CollectionsMarshal.AsSpan(ids).IndexOf(id.Value);
    }
}
