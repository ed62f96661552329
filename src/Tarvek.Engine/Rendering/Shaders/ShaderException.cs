namespace Tarvek.Engine.Rendering.Shaders;

/// <summary>A mistake in a shader's source.</summary>
public sealed class ShaderException(SourceLine line, string problem)
    : UserErrorException($"{line.File}: line {line.Number}: {problem}")
{
    public SourceLine Line => line;

    public string Problem => problem;
}
