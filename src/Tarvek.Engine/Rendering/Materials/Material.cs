using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Materials;

/// <summary>
/// A shader and values for its properties. Any property may be set: one that the shader lacks changes nothing, and is
/// there when the material is given a shader that has it.
/// </summary>
public sealed class Material : Asset
{
    public const string DefaultName = "Default-Material";

    private readonly List<string> keywords = [];
    private int? queue;

    public Material(Shader shader) => (Shader, Name) = (shader, shader.Name);

    /// <summary>Creates a copy with the same name.</summary>
    public Material(Material source)
        : this(source.Shader)
    {
        Name = source.Name;
        CopyFrom(source);
    }

    /// <summary>Plain white and lit.</summary>
    public static Material Default => field = field.OrNull() ?? new Material(Shader.Get("Lit")) { Name = DefaultName };

    /// <summary>Another shader keeps the values and keywords, and brings its own queue.</summary>
    public Shader Shader
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, queue) = (value, null);
            RefreshKeywordBits();
        }
    }

    /// <summary>The place in drawing order; see <see cref="RenderQueue"/>. A negative one goes back to the shader's.</summary>
    public int Queue
    {
        get => queue ?? Shader.Queue;
        set => queue = value < 0 ? null : value;
    }

    /// <summary>The "_Color" property.</summary>
    public Color Color
    {
        get => GetColor(PropertyId.Color);
        set => SetColor(PropertyId.Color, value);
    }

    /// <summary>The "_MainTex" property.</summary>
    public Texture? MainTexture
    {
        get => GetTexture(PropertyId.MainTexture);
        set => SetTexture(PropertyId.MainTexture, value);
    }

    /// <summary>The values that were set, without the shader's defaults.</summary>
    public PropertyBlock Values { get; } = new();

    /// <summary>Bit n tells whether the shader's nth keyword is on.</summary>
    internal int KeywordBits { get; private set; }

    /// <summary>The instance id of the renderer that this is the own copy of, or 0.</summary>
    internal int OwnerId { get; init; }

    public bool HasProperty(PropertyId id) => Shader.HasProperty(id);

    public float GetFloat(PropertyId id) => GetVector(id).X;

    public void SetFloat(PropertyId id, float value) => Values.SetFloat(id, value);

    public Color GetColor(PropertyId id) => Color.FromVector(GetVector(id));

    public void SetColor(PropertyId id, Color value) => Values.SetColor(id, value);

    /// <summary>The value that was set, else the shader's default, else zero.</summary>
    public Vector4 GetVector(PropertyId id) => Values.FindVector(id) ?? Shader.Defaults.FindVector(id) ?? Vector4.Zero;

    public void SetVector(PropertyId id, Vector4 value) => Values.SetVector(id, value);

    /// <summary>The texture that was set, or null.</summary>
    public Texture? GetTexture(PropertyId id) => Values.FindTexture(id);

    public void SetTexture(PropertyId id, Texture? value) => Values.SetTexture(id, value);

    public void SetMatrix(PropertyId id, in Matrix4x4 value) => Values.SetMatrix(id, value);

    public Vector2 GetTextureScale(PropertyId texture) => TilingOf(texture).AsVector2();

    public void SetTextureScale(PropertyId texture, Vector2 scale) =>
        SetVector(texture.Tiling, TilingOf(texture) with { X = scale.X, Y = scale.Y });

    public Vector2 GetTextureOffset(PropertyId texture) => new(TilingOf(texture).Z, TilingOf(texture).W);

    public void SetTextureOffset(PropertyId texture, Vector2 offset) =>
        SetVector(texture.Tiling, TilingOf(texture) with { Z = offset.X, W = offset.Y });

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on)
    {
        keywords.Remove(keyword);
        if (on)
            keywords.Add(keyword);
        RefreshKeywordBits();
    }

    /// <summary>Replaces the values, keywords and queue with those of <paramref name="source"/>. The shader stays.</summary>
    public void CopyFrom(Material source)
    {
        if (source == this)
            return;

        Values.Clear();
        Values.SetAll(source.Values);
        keywords.Clear();
        keywords.AddRange(source.keywords);
        queue = source.queue;
        RefreshKeywordBits();
    }

    private Vector4 TilingOf(PropertyId texture) => Values.FindVector(texture.Tiling) ?? Shader.PlainTiling;

    private void RefreshKeywordBits()
    {
        KeywordBits = 0;
        for (var i = 0; i < Shader.Keywords.Count; i++)
            KeywordBits |= HasKeyword(Shader.Keywords[i]) ? 1 << i : 0;
    }
}
