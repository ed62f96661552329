/*
 * Hands out the linked program of a shader variant and makes it current. Use compiles a variant
 * that it has not met, and for a failed one calls itself with the broken pass, keeping only the
 * skinning feature. inUse mirrors GL's current program, so that repeated use sends nothing.
 */
using Silk.NET.OpenGL;
using Tarvek.Engine.Rendering.Shaders;
using Shader = Tarvek.Engine.Rendering.Shaders.Shader;

namespace Tarvek.Desktop.Graphics;

/// <summary>The programs, compiled when first used. One that does not compile is reported once and drawn in a glaring colour.</summary>
internal sealed class GlPrograms(GL gl)
{
    // Null stands for a variant that failed.
    private readonly Dictionary<ShaderVariant, GlProgram?> programs = [];
    private GlProgram? inUse;

    private static ShaderPass BrokenPass => field ??= Shader.Get("Hidden/Broken").Passes[0];

    public GlProgram Use(ShaderVariant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
            program = programs[variant] = Compile(variant);
        if (program is null)
            return Use(new ShaderVariant(BrokenPass, variant.Features & ShaderFeatures.Skinning, 0));

        if (program != inUse)
            gl.UseProgram(program.Handle);
        return inUse = program;
    }

    private GlProgram? Compile(ShaderVariant variant)
    {
        // Linking makes another program current and the sweep may delete the one in use, so the
        // record is dropped and Use binds afresh.
        inUse = null;
        DeleteUnloaded(except: variant.Pass.Shader);
        try
        {
            return new GlProgram(gl, variant);
        }
        catch (UserErrorException mistake) when (variant.Pass != BrokenPass)
        {
            // This failure is stored only after the return, so a shader's first one is logged and
            // those of its other variants are not.
            if (!HasFailed(variant.Pass.Shader))
                Log.Error(mistake.Message);
            return null;
        }
    }

    private bool HasFailed(Shader shader) =>
        programs.Any(entry => entry.Value is null && entry.Key.Pass.Shader == shader);

    private void DeleteUnloaded(Shader except)
    {
        foreach (var (variant, program) in programs)
        {
            if (!variant.Pass.Shader.IsDestroyed || variant.Pass.Shader == except)
                continue;

            gl.DeleteProgram(program?.Handle ?? 0);
            programs.Remove(variant);
        }
    }
}
