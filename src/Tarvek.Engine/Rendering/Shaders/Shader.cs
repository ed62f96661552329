using Tarvek.Engine.Rendering.Materials;

namespace Tarvek.Engine.Rendering.Shaders;

/// <summary>A way of drawing, read from a .glsl file: its properties, its place in drawing order and its passes.</summary>
public sealed class Shader : Asset
{
    internal static readonly Vector4 PlainTiling = new(1, 1, 0, 0);

    private readonly ShaderFile file;
    private readonly ShaderPass[] passes;

    internal Shader(string name, string[] defines, ShaderFile file)
    {
        (Name, Defines, this.file) = (name, defines, file);
        ShaderPass[] all = [.. file.Passes.Select((_, index) => new ShaderPass(this, file, index))];
        ShadowPass = all.FirstOrDefault(pass => pass.Name == ShaderPass.ShadowName);
        passes = [.. all.Where(pass => pass != ShadowPass)];
    }

    /// <summary>Values for the uniforms that neither a material nor its shader gives one.</summary>
    public static PropertyBlock Globals { get; } = new();

    public int Queue => file.Queue;

    /// <summary>The passes, in the order they are drawn.</summary>
    public ReadOnlySpan<ShaderPass> Passes => passes;

    /// <summary>The pass that draws into the shadow map, if the shader has its own.</summary>
    public ShaderPass? ShadowPass { get; }

    /// <summary>The switches that a material may turn on.</summary>
    public IReadOnlyList<string> Keywords => file.Keywords;

    /// <summary>
    /// Keywords that no material sets: a draw has one on while its value of a property is not 0, so that work which
    /// that value would bring to nothing, as a glow at strength 0, is left out of the program altogether.
    /// </summary>
    internal List<(int Bit, PropertyId Property)> ValueKeywords => file.ValueKeywords;

    public PropertyBlock Defaults => file.Defaults;

    /// <summary>The things that the engine can switch on for a draw and that this shader responds to.</summary>
    public ShaderFeatures Features => file.Features;

    internal string[] Defines { get; }

    /// <summary>The built-in or loaded shader of this name, or null.</summary>
    public static Shader? Find(string? name) => name is null ? null : ShaderLibrary.Find(name);

    /// <summary>A shader that must exist.</summary>
    public static Shader Get(string name) => Find(name) ?? throw new ArgumentException($"There is no shader '{name}'.");

    /// <summary>Reads a shader file and makes the shaders that it names findable.</summary>
    /// <returns>The first of them.</returns>
    /// <exception cref="ShaderException">The file is malformed.</exception>
    public static Shader Load(string fileName, string text) => ShaderLibrary.Load(fileName, text)[0];

    public bool HasProperty(PropertyId id) => file.Properties.ContainsKey(id);

    internal PropertyKind? KindOf(PropertyId id) => file.Properties.TryGetValue(id, out var kind) ? kind : null;

    internal bool Uses(ShaderFeatures feature) => (Features & feature) != 0;
}
