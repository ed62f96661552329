/*
 * Turns shader text into tagged source lines and declarations in one run from top to bottom,
 * started by the constructor. Read passes lines that start with "@" to OpenPass, TryDeclare,
 * TryDeclareProperty and TrySetState, and the rest to AddCode; Include calls Read again for
 * another file. Where code and settings land depends on the passes opened so far, so the order of
 * directives matters. LinesOf afterwards picks the lines for one pass and stage. Malformed reports
 * errors at the place held in current.
 */
using System.Text.RegularExpressions;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Shaders;

/// <summary>
/// A parsed .glsl file. Lines that start with "@" declare what the engine must know, and the rest is GLSL; the format is
/// described in docs/content/rendering.md.
/// </summary>
internal sealed partial class ShaderFile
{
    public static readonly IReadOnlyDictionary<ShaderFeatures, string> FeatureMacros = new Dictionary<
        ShaderFeatures,
        string
    >
    {
        [ShaderFeatures.Skinning] = "SKINNING",
        [ShaderFeatures.Shadows] = "SHADOWS",
        [ShaderFeatures.Lightmap] = "LIGHTMAP",
        [ShaderFeatures.PointLights] = "POINT_LIGHTS",
        [ShaderFeatures.Fog] = "FOG",
        [ShaderFeatures.DirectionalLightmap] = "DIRECTIONAL_LIGHTMAP",
        [ShaderFeatures.LightProbes] = "LIGHT_PROBES",
    };

    private const int EveryPass = -1;
    /// <summary>
    /// ShaderVariant keeps a bit for each keyword in an int, which has 32.
    /// </summary>
    private const int MaxKeywords = 32;

    /// <summary>
    /// In reading order, which LinesOf keeps. A null stage means that the line goes into both
    /// stages.
    /// </summary>
    private readonly List<(SourceLine Line, int Pass, ShaderStage? Stage)> lines = [];
    private readonly HashSet<(string File, int Pass)> included = [];
    private readonly PassSettings sharedSettings = new();
    /// <summary>
    /// Must be set before a line is handled: AddCode, Declare and Malformed take their file and
    /// line number from it.
    /// </summary>
    private SourceLine current;

    /// <exception cref="ShaderException">The file is malformed.</exception>
    public ShaderFile(string name, string text)
    {
        Name = name;
        Include("core.glsl");
        Read(name, text);
        if (Names.Count == 0)
            throw new ShaderException(new SourceLine("", name, 1), "the file names no shader with @shader");
        // All is also true of an empty list, so a file with no pass, or with nothing but a shadow
        // pass, gets one that draws with the shared settings.
        if (Passes.All(pass => pass.Name == ShaderPass.ShadowName))
            Passes.Add(sharedSettings);
    }

    private enum Switch
    {
        /// <summary>
        /// The numbers matter: Setting stores them as floats and PassSettings.Resolve takes
        /// anything but 0 as on.
        /// </summary>
        Off,
        On,
    }

    public string Name { get; }

    /// <summary>The shaders that the file stands for, each with the macros that set it apart.</summary>
    public List<(string Name, string[] Defines)> Names { get; } = [];

    public int Queue { get; private set; } = RenderQueue.Opaque;

    public List<string> Keywords { get; } = [];

    /// <summary>The keywords that a draw turns on by itself, by their bit, while the value of their property is not 0.</summary>
    public List<(int Bit, PropertyId Property)> ValueKeywords { get; } = [];

    public Dictionary<PropertyId, PropertyKind> Properties { get; } = [];

    public PropertyBlock Defaults { get; } = new();

    public List<PassSettings> Passes { get; } = [];

    public ShaderFeatures Features { get; private set; }

    private int CurrentPass => Passes.Count - 1;

    private PassSettings Settings => Passes.LastOrDefault() ?? sharedSettings;

    /// <summary>The shader names that a file declares, found without parsing it.</summary>
    public static IEnumerable<string> NamesIn(string text) =>
        NameLine.Matches(text).Select(match => match.Groups[1].Value);

    public IEnumerable<SourceLine> LinesOf(int pass, ShaderStage stage) =>
        lines
            .Where(entry => (entry.Pass == EveryPass || entry.Pass == pass) && (entry.Stage ?? stage) == stage)
            .Select(entry => entry.Line);

    /// <summary>
    /// The space at the end keeps the pattern's last quote apart from the closing quotes of the
    /// literal; IgnorePatternWhitespace makes the regex skip it.
    /// </summary>
    [GeneratedRegex("""^@shader\s+"([^"]+)" """, RegexOptions.Multiline | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex NameLine { get; }

    [GeneratedRegex("""("(?<word>[^"]*)"|//.*|(?<word>\S+))""")]
    private static partial Regex Word { get; }

    private void Read(string file, string text)
    {
        // Local to each call, so an included file starts out in both stages and cannot change the
        // stage of the file that includes it.
        ShaderStage? stage = null;
        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            current = new SourceLine(line, file, index + 1);
            if (!line.StartsWith('@'))
            {
                AddCode(line, stage);
                continue;
            }

            string[] words =
            [
                .. Word.Matches(line).SelectMany(match => match.Groups["word"].Captures).Select(word => word.Value),
            ];
            if (words is ["@vertex" or "@fragment"])
                stage = words[0] == "@vertex" ? ShaderStage.Vertex : ShaderStage.Fragment;
            else if (words is ["@pass"] or ["@pass", _])
                stage = OpenPass(words.ElementAtOrDefault(1) ?? "");
            else if (!TryDeclare(words) && !TryDeclareProperty(words) && !TrySetState(words))
                throw Malformed($"'{line.Trim()}' is not understood");
        }
    }

    private ShaderStage? OpenPass(string name)
    {
        Passes.Add(sharedSettings with { Name = name });
        return null;
    }

    private void AddCode(string text, ShaderStage? stage)
    {
        lines.Add((current with { Text = text }, CurrentPass, stage));
        if (!text.TrimStart().StartsWith('#'))
            return;

        // Finds macros anywhere in a preprocessor line, even inside longer names: #ifdef
        // DIRECTIONAL_LIGHTMAP sets Lightmap (4) and DirectionalLightmap (32), 36 in all.
        foreach (var (feature, macro) in FeatureMacros)
            Features |= text.Contains(macro) ? feature : ShaderFeatures.None;
    }

    private void Include(string file)
    {
        // A file is read once for all passes or once for each pass that asks for it. It is noted
        // before it is read, so files that include each other do not recurse for ever.
        if (!included.Contains((file, EveryPass)) && included.Add((file, CurrentPass)))
            Read(file, ShaderLibrary.FindSource(file) ?? throw Malformed($"there is no file '{file}' to include"));
    }

    private bool TryDeclare(string[] words)
    {
        switch (words)
        {
            case ["@shader", var name, .. var defines]:
                // An included shader lends its code, not its name.
                if (current.File == Name)
                    Names.Add((name, defines));
                return true;
            case ["@include", var file]:
                Include(file);
                return true;
            case ["@queue", var queue]:
                Queue = (int)Number(queue);
                return true;
            // Keywords past the limit fail the guard and fall to the default case, which Read
            // reports as not understood.
            case ["@keywords", .. var keywords] when Keywords.Count + keywords.Length <= MaxKeywords:
                Keywords.AddRange(keywords);
                return true;
            case ["@keyword-when", var keyword, var property] when Keywords.Count < MaxKeywords:
                // The count before adding is the new keyword's index and thus its bit: after two
                // keywords it is 2.
                ValueKeywords.Add((Keywords.Count, property));
                Keywords.Add(keyword);
                return true;
            default:
                return false;
        }
    }

    private bool TryDeclareProperty(string[] words)
    {
        switch (words)
        {
            case ["@float", var name, var value]:
                Defaults.SetFloat(Declare(name, PropertyKind.Float, "float"), Number(value));
                return true;
            case ["@color" or "@vector", var name, var x, var y, var z, var w]:
                var kind = words[0] == "@color" ? PropertyKind.Color : PropertyKind.Vector;
                Defaults.SetVector(
                    Declare(name, kind, "vec4"),
                    new Vector4(Number(x), Number(y), Number(z), Number(w))
                );
                return true;
            case ["@matrix", var name]:
                Defaults.SetMatrix(Declare(name, PropertyKind.Matrix, "mat4"), Matrix4x4.Identity);
                return true;
            case ["@texture", var name, var fallback]:
                Defaults.SetTexture(Declare(name, PropertyKind.Texture, "sampler2D"), PlainTexture(fallback));
                // A texture brings a second property for its tiling, which starts at scale 1 and
                // offset 0.
                Defaults.SetVector(
                    Declare(PropertyId.Of(name).Tiling, PropertyKind.Vector, "vec4"),
                    Shader.PlainTiling
                );
                return true;
            default:
                return false;
        }
    }

    private bool TrySetState(string[] words)
    {
        switch (words)
        {
            case ["@blend", var source, var destination]:
                (Settings.Source, Settings.Destination) = (
                    Setting<BlendFactor>(source),
                    Setting<BlendFactor>(destination)
                );
                return true;
            case ["@depth-test", var test]:
                Settings.DepthTest = Setting<DepthTest>(test);
                return true;
            case ["@depth-write", var write]:
                Settings.DepthWrite = Setting<Switch>(write);
                return true;
            case ["@color-write", var write]:
                Settings.ColorWrite = Setting<Switch>(write);
                return true;
            case ["@cull", var side]:
                Settings.Cull = Setting<CullSide>(side);
                return true;
            case ["@depth-offset", var offset]:
                Settings.DepthOffset = Number(offset);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Declares a property's uniform for every pass. Declaring it again only changes its default.</summary>
    private PropertyId Declare(PropertyId name, PropertyKind kind, string type)
    {
        // The uniform is written once, since GLSL rejects a repeated definition. It goes to every
        // pass even when declared inside one, as materials set properties for the whole shader.
        if (Properties.TryAdd(name, kind))
            lines.Add((current with { Text = $"uniform {type} {name};" }, EveryPass, null));
        return name;
    }

    private PassSetting Setting<T>(string word)
        where T : struct, Enum
    {
        // Properties are tried first, so one named like a fixed value wins. It must be declared
        // above this line to be recognised.
        if (Properties.ContainsKey(word))
            return new PassSetting(0, word);

        // Hyphens and case are ignored, so less-or-equal finds LessOrEqual. TryParse also takes
        // numbers, and IsDefined turns away those without a member, such as 2 for Switch.
        return Enum.TryParse<T>(word.Replace("-", ""), ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? new PassSetting(Convert.ToInt32(value))
            : throw Malformed($"'{word}' is neither a property nor one of {string.Join(", ", Enum.GetNames<T>())}");
    }

    private ImageTexture PlainTexture(string word) =>
        word switch
        {
            "white" => ImageTexture.White,
            "black" => ImageTexture.Black,
            "clear" => ImageTexture.Clear,
            _ => throw Malformed($"'{word}' is not white, black or clear"),
        };

    private float Number(string word) =>
        float.TryParse(word, out var number) ? number : throw Malformed($"'{word}' is not a number");

    private ShaderException Malformed(string problem) => new(current, problem);
}
