/*
 * Checks the ObjectUtil calls by which scripts change an object's shader, colliders, position and
 * avatar materials. Most tests make a cube, call one operation and read the components back,
 * including the cases where the call must leave things alone: an unknown shader, an object without
 * a collider, an inactive walker. The avatar test also needs shared state, the type catalog and
 * the static asset set, and clears the latter when done.
 */
using Tarvek.Engine.Content;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Client.Tests.Scene;

/// <summary>The operations through which scripts change how objects look, collide and move.</summary>
public sealed class LooksAndCollidersTests : EngineTest
{
    /// <summary>
    /// The ends 0 and 1 map to -1.3 and 0.8, a span of 2.1, so a script's fraction is not written
    /// to the shader as it stands. The value is read from the renderer's own material, not the
    /// shared one.
    /// </summary>
    [Theory]
    [InlineData(1, 0.8f)]
    [InlineData(0, -1.3f)]
    public void TheShaderPercentIsStretched(float num, float expected)
    {
        var go = Primitives.Create(PrimitiveShape.Cube);
        go.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Shader.Get("Lit"));
        ObjectUtil.SetShaderProperty(go, "Lit", num);
        Assert.Equal(expected, go.GetComponent<MeshRenderer>()!.OwnMaterial!.GetFloat("_percent"), 5);
    }

    [Fact]
    public void SetShaderKeepsAMaterialOfThatShaderAndReplacesTheDefault()
    {
        var go = Primitives.Create(PrimitiveShape.Cube);
        var renderer = go.GetComponent<MeshRenderer>()!;
        renderer.SharedMaterial = Material.Default;
        ObjectUtil.SetShader(go, "Unlit");
        var installed = renderer.SharedMaterial;
        Assert.Equal("Unlit", installed!.Shader.Name);

        ObjectUtil.SetShader(go, "Unlit");
        Assert.Equal("Unlit", renderer.SharedMaterial!.Shader.Name);
        // A name that finds no shader must leave the material as it was.
        ObjectUtil.SetShader(go, "No/Such/Shader");
        Assert.Equal("Unlit", renderer.SharedMaterial!.Shader.Name);
    }

    [Fact]
    public void CollidersAreMadeByKindOrTheFirstIsDisabled()
    {
        var go = Primitives.Create(PrimitiveShape.Cube);
        // Kind 3 makes a mesh collider and reads the last vector as settings, not as a centre: 1
        // turns convex on, 0 leaves inflation off and 0.01 is the skin width.
        ObjectUtil.SetCollider(go, 3, Vector3.One, new Vector3(1, 0, 0.01f));
        var mesh = go.GetComponent<MeshCollider>()!;
        Assert.Equal((true, false, 0.01f), (mesh.IsConvex, mesh.IsInflated, mesh.SkinWidth));
        Assert.Same(go.GetComponent<MeshRenderer>()!.Mesh, mesh.Mesh);

        // Kind 2 makes a sphere: the x of the size is its radius, and here the last vector really
        // is the centre.
        ObjectUtil.SetCollider(go, 2, new Vector3(3, 0, 0), Vector3.UnitY);
        Assert.Equal(
            (3f, Vector3.UnitY),
            (go.GetComponent<SphereCollider>()!.Radius, go.GetComponent<SphereCollider>()!.Center)
        );

        // Kind 0 adds nothing and only disables the first collider found, so that one is fetched
        // beforehand. On an object with no collider the same call does nothing.
        var first = go.GetComponent<Collider>()!;
        ObjectUtil.SetCollider(go, 0, Vector3.One, Vector3.Zero);
        Assert.False(first.Enabled);

        var bare = new SceneObject("Bare");
        ObjectUtil.SetCollider(bare, 0, Vector3.One, Vector3.Zero);
        Assert.Null(bare.GetComponent<Collider>());
    }

    [Fact]
    public void CharacterMoveGivesThePositionAfterTheMove()
    {
        var walker = new SceneObject("Walker");
        walker.Transform.Position = new Vector3(0, 5, 0);
        var controller = walker.Add(new CharacterController());
        ObjectUtil.CharacterMove(controller, 1, 0, 2, true, out var x, out var y, out var z);
        // The outputs are the start (0, 5, 0) plus the motion (1, 0, 2), a position and not a
        // distance moved. The motion itself stays readable in a static field.
        Assert.Equal(new Vector3(1, 5, 2), new Vector3(x, y, z));
        Assert.Equal(new Vector3(1, 0, 2), ObjectUtil.motion);

        walker.SetActive(false);
        ObjectUtil.CharacterMove(controller, 1, 0, 2, true, out x, out y, out z);
        // An inactive walker is not moved, and the outputs are zero, not its current position.
        Assert.Equal(Vector3.Zero, new Vector3(x, y, z));
    }

    /// <summary>
    /// With the built-in file present its outline of 0 shows that the material was copied from it;
    /// without the file the outline is 0.6. Both ways the avatar keeps its own skin texture.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterfaceAvatarTakesCopiesOfTheBuiltInMaterialInPlaceOfItsToonOnes(bool builtIn)
    {
        // The catalog gets the client assembly before the toon shader is asked for by name.
        TypeCatalog.Add(typeof(ObjectUtil).Assembly);
        var files = new FileSet();
        if (builtIn)
            files.Add(
                "mat/free-mobile-ui.material.json",
                """{ "Shader": "Vorpel/Toon/FreeMobile", "Properties": { "_Outline": 0 } }"""
            );
        BuiltInAssets.Game = files;
        try
        {
            var avatar = Primitives.Create(PrimitiveShape.Cube);
            var renderer = avatar.GetComponent<MeshRenderer>()!;
            var skin = new ImageTexture(1, 1);
            var toon = new Material(Shader.Get("Vorpel/Toon/FreeMobile")) { MainTexture = skin, Color = Color.Red };
            var glow = new Material(Shader.Get("Unlit"));
            // The second slot holds a material of another shader, to show that neither the swap
            // nor the colouring touches it: it must still be white at the end.
            renderer.SharedMaterials = [toon, glow];

            ObjectUtil.SetAvatarUIShader(avatar);
            ObjectUtil.SetAvatarColor(avatar, 0, 1, 0);

            var (dressed, kept) = (renderer.SharedMaterials[0]!, renderer.SharedMaterials[1]!);
            Assert.Equal(builtIn ? 0 : 0.6f, dressed.GetFloat("_Outline"), 3);
            Assert.Same(skin, dressed.MainTexture);
            Assert.Equal(Color.Green, dressed.Color);
            Assert.Equal(Color.White, kept.Color);
        }
        finally
        {
            BuiltInAssets.Game = null;
        }
    }
}
