/*
 * Ties a shader to one pass of its parsed file, found by index, and builds what a draw needs from
 * it. Compose puts the macros of a variant ahead of the pass's own lines, and StateFor resolves
 * the pass's state against a material.
 */
using Tarvek.Engine.Rendering.Materials;

namespace Tarvek.Engine.Rendering.Shaders;

/// <summary>One drawing of a mesh: a program and the state that it runs in.</summary>
public sealed class ShaderPass
{
    internal const string ShadowName = "shadow";

    private readonly ShaderFile file;
    private readonly int index;

    internal ShaderPass(Shader shader, ShaderFile file, int index) =>
        (Shader, this.file, this.index) = (shader, file, index);

    public Shader Shader { get; }

    public string FileName => file.Name;

    public string Name => file.Passes[index].Name;

    /// <summary>The program's text for one stage, without a version line.</summary>
    public List<SourceLine> Compose(ShaderStage stage, ShaderVariant variant)
    {
        // A define such as "A=2" becomes "#define A 2". Bit n of KeywordBits switches on keyword
        // n, so 5 picks keywords 0 and 2, and reordering Shader.Keywords changes what a variant
        // means.
        string[] macros =
        [
            stage == ShaderStage.Vertex ? "varying out" : "varying in",
            $"PIXEL_LIGHTS {variant.PixelLights}",
            .. Shader.Defines.Select(define => define.Replace('=', ' ')),
            .. Shader.Keywords.Where((_, bit) => (variant.KeywordBits >> bit & 1) != 0),
            .. ShaderFile
                .FeatureMacros.Where(macro => variant.Features.HasFlag(macro.Key))
                .Select(macro => macro.Value),
        ];
        // Macros must precede the lines that use them.
        return
        [
            .. macros.Select(macro => new SourceLine($"#define {macro}", file.Name, 1)),
            .. file.LinesOf(index, stage),
        ];
    }

    internal RenderState StateFor(Material material) => file.Passes[index].Resolve(material);
}
