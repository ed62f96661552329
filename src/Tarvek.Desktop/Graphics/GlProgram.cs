/*
 * Links a shader variant and feeds its uniforms for each draw command. The constructor ties the
 * two uniform blocks to fixed binding points and lists the other uniforms with their locations,
 * sources and texture units. Apply walks that list: samplers get a texture bound to their unit,
 * matrices are sent directly, and other values go through Send, which skips a value equal to the
 * last one sent. Those remembered values mirror what the GL program holds, so a uniform set by
 * other means would leave them wrong.
 */
using Silk.NET.OpenGL;
using Tarvek.Engine.Rendering.Devices;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Desktop.Graphics;

/// <summary>A linked shader variant. It remembers its uniforms' values and sends only those that change.</summary>
internal sealed unsafe class GlProgram
{
    public const uint ViewBinding = 0;
    public const uint MatrixBinding = 1;

    private readonly GL gl;
    private readonly Uniform[] uniforms;

    public GlProgram(GL gl, ShaderVariant variant)
    {
        this.gl = gl;
        Handle = GlCompiler.Link(gl, variant);
        gl.UseProgram(Handle);
        BindBlock("ViewBlock", ViewBinding);
        BindBlock("MatrixBlock", MatrixBinding);
        // Filling the array runs the lazy iterator to its end now, while the program is in use, as
        // its sampler assignments need.
        uniforms = [.. FindUniforms()];
    }

    /// <summary>Where a uniform's value comes from. All but the first are the names of uniforms that the engine sets.</summary>
    private enum Source
    {
        /// <summary>
        /// Also the source of a uniform whose name matches no member; its value is looked up in the
        /// command by property.
        /// </summary>
        Property,
        FirstMatrix,
        SunDirection,
        SunColor,
        LightPlaces,
        LightColors,
        Lightmap,
        LightmapTiling,
        DirectionalLightmap,
        ProbeLight,
        ShadowMap,
    }

    public uint Handle { get; }

    /// <summary>Sets the uniforms and binds the textures of a command. The program must be in use.</summary>
    /// <param name="firstMatrix">Where its matrices start in the bound range of the matrix buffer.</param>
    public void Apply(in DrawCommand command, DrawList list, int firstMatrix, GlResources resources)
    {
        // Taken by reference because Send records the value in the array's own element; in a copy
        // the record would be lost.
        foreach (ref var uniform in uniforms.AsSpan())
        {
            if (uniform.IsSampler)
            {
                gl.ActiveTexture(TextureUnit.Texture0 + uniform.Index);
                resources.Bind(TextureOf(uniform, command, list));
            }
            else if (uniform.Type == UniformType.FloatMat4)
            {
                // Matrices are sent on each call, since Sent has room for one vector only.
                var matrix = command.MatrixOf(uniform.Property);
                gl.UniformMatrix4(uniform.Location, 1, false, (float*)&matrix);
            }
            else
            {
                Send(ref uniform, VectorOf(uniform, command, list, firstMatrix));
            }
        }
    }

    /// <summary>
    /// If the engine's texture for a source is null, the command is asked for one under the
    /// uniform's own name.
    /// </summary>
    private static Engine.Rendering.Textures.Texture TextureOf(
        in Uniform uniform,
        in DrawCommand command,
        DrawList list
    ) =>
        uniform.Source switch
        {
            Source.Lightmap => command.Lightmap,
            Source.DirectionalLightmap => command.DirectionalLightmap,
            Source.ShadowMap => list.ShadowMap,
            _ => null,
        } ?? command.TextureOf(uniform.Property);

    /// <summary>
    /// For an array, Index is the element's place, so LightColors[2] reads the colour of the light
    /// that LampAt(2) points to.
    /// </summary>
    private static Vector4 VectorOf(in Uniform uniform, in DrawCommand command, DrawList list, int firstMatrix) =>
        uniform.Source switch
        {
            Source.FirstMatrix => new Vector4(firstMatrix),
            Source.SunDirection => list.Lights[command.Lights.Sun].Place,
            Source.SunColor => list.Lights[command.Lights.Sun].Color,
            Source.LightPlaces => list.Lights[command.Lights.LampAt(uniform.Index)].Place,
            Source.LightColors => list.Lights[command.Lights.LampAt(uniform.Index)].Color,
            Source.LightmapTiling => command.LightmapTiling,
            Source.ProbeLight => command.ProbeLight,
            _ => command.VectorOf(uniform.Property),
        };

    private void Send(ref Uniform uniform, Vector4 value)
    {
        // Sent starts at zero, as does a uniform without an initialiser after linking, so a first
        // value of zero needs no call.
        if (value == uniform.Sent)
            return;

        uniform.Sent = value;
        switch (uniform.Type)
        {
            case UniformType.Float:
                gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.Int or UniformType.Bool:
                // The cast drops the fraction: 2.9 is sent as 2, and 0.5 as 0, which a bool reads
                // as false.
                gl.Uniform1(uniform.Location, (int)value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    private void BindBlock(string name, uint binding)
    {
        // GL answers uint.MaxValue for a block that the program does not have, and such a block is
        // skipped.
        if (gl.GetUniformBlockIndex(Handle, name) is var block and not uint.MaxValue)
            gl.UniformBlockBinding(Handle, block, binding);
    }

    /// <summary>The uniforms outside the blocks, one for each element of an array. Samplers get their units here.</summary>
    private IEnumerable<Uniform> FindUniforms()
    {
        var units = 0;
        for (var active = 0u; active < gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms); active++)
        {
            var name = gl.GetActiveUniform(Handle, active, out var length, out var type).Replace("[0]", "");
            // Members of uniform blocks are listed as active too, but have the location -1.
            if (gl.GetUniformLocation(Handle, name) < 0)
                continue;

            for (var element = 0; element < length; element++)
            {
                // GL lists an array once, under its first element. LightColors with a length of 3
                // gives LightColors, LightColors[1] and LightColors[2], with a location for each
                // and the source parsed from the bare name.
                var fullName = element == 0 ? name : $"{name}[{element}]";
                var source = Enum.TryParse(name, out Source named) ? named : Source.Property;
                var uniform = new Uniform(gl.GetUniformLocation(Handle, fullName), type, source, fullName, element);
                // A sampler's Index turns from its array place into its unit. Units count up
                // across the whole program, so no two samplers share one.
                if (uniform.IsSampler)
                    gl.Uniform1(uniform.Location, uniform.Index = units++);
                yield return uniform;
            }
        }
    }

    /// <param name="Index">A sampler's texture unit, or the place in an array.</param>
    private record struct Uniform(int Location, UniformType Type, Source Source, PropertyId Property, int Index)
    {
        public Vector4 Sent;

        public readonly bool IsSampler => Type is UniformType.Sampler2D or UniformType.Sampler2DShadow;
    }
}
