/*
 * Builds a GL program from a shader variant. Link has Attach compose, compile and check the vertex
 * stage and then the fragment stage, and links the two. A failed compile is reported against the
 * composed line that the driver's log names, a failed link by the first line of its log. A program
 * that links is returned undeleted, for the caller to release.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Desktop.Graphics;

/// <summary>Compiles shader variants, and turns the driver's complaints into one line that names the file and the place.</summary>
internal static partial class GlCompiler
{
    private const string VersionLine = "#version 330 core";

    // Drivers write "0:12(5): error", "0(12) : error" or "ERROR: 0:12:".
    [GeneratedRegex(@"\b0[:(](?<line>\d+)\)?(\(\d+\))?\s*:\s*(?<problem>(?!\s*warning).*)")]
    private static partial Regex Complaint { get; }

    /// <exception cref="UserErrorException">The source has a mistake.</exception>
    public static uint Link(GL gl, ShaderVariant variant)
    {
        var program = gl.CreateProgram();
        try
        {
            Attach(gl, program, variant, ShaderStage.Vertex);
            Attach(gl, program, variant, ShaderStage.Fragment);
            gl.LinkProgram(program);
            return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
                ? program
                : throw new UserErrorException($"{variant.Pass.FileName}: {FirstLine(gl.GetProgramInfoLog(program))}");
        }
        catch (UserErrorException)
        {
            // This also frees the attached shaders, which Attach has already marked for deletion.
            gl.DeleteProgram(program);
            throw;
        }
    }

    private static void Attach(GL gl, uint program, ShaderVariant variant, ShaderStage stage)
    {
        var lines = variant.Pass.Compose(stage, variant);
        var shader = gl.CreateShader(stage == ShaderStage.Vertex ? ShaderType.VertexShader : ShaderType.FragmentShader);
        gl.ShaderSource(shader, string.Join('\n', lines.Select(line => line.Text).Prepend(VersionLine)));
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // It lives on for as long as it is attached.
        gl.DeleteShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) != 0)
            return;

        var log = gl.GetShaderInfoLog(shader);
        // A log in no known format names no line, so only the file and the log's first line are
        // reported.
        if (Complaint.Match(log) is not { Success: true } complaint)
            throw new UserErrorException($"{variant.Pass.FileName}: {FirstLine(log)}");

        var line = lines[Math.Clamp(int.Parse(complaint.Groups["line"].Value) - 2, 0, lines.Count - 1)];
        throw new ShaderException(line, complaint.Groups["problem"].Value.Trim());
    }

    private static string FirstLine(string log) => log.Trim().Split('\n')[0];
}
