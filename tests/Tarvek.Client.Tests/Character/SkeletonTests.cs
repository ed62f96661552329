/*
 * Exercises the socket component of a character model: finding sockets by node number, showing and
 * hiding, attaching parts, and fading or colouring their materials. The constructor builds a small
 * bone tree under an object named m and fills some of the sockets, leaving the rest unset. Parts
 * go on through Generate_ReCombine, which files them under a key. Colour and fade calls act on the
 * materials gathered by CollectMaterials, so that has to run after a part is attached.
 */
using Tarvek.Client.Character;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Client.Tests.Character;

public sealed class SkeletonTests : EngineTest
{
    private readonly SceneObject model = new("model");
    private readonly CharacterSkeletonConfig sockets;

    /// <summary>
    /// The tree is model, m, Root, Spine, with Head, Hand and Palm below Spine. The component sits
    /// on m, not on the model, so calls that are given the model have to look for it further down.
    /// </summary>
    public SkeletonTests()
    {
        TypeCatalog.Add(typeof(CharacterGenerator).Assembly);
        var inner = new SceneObject("m", model.Transform);
        var root = new SceneObject("Root", inner.Transform);
        var spine = new SceneObject("Spine", root.Transform);
        sockets = inner.Add(
            new CharacterSkeletonConfig
            {
                _root = root.Transform,
                _head = new SceneObject("Head", spine.Transform).Transform,
                _rightHand = new SceneObject("Hand", spine.Transform).Transform,
                _lpalm = new SceneObject("Palm", spine.Transform).Transform,
            }
        );
    }

    /// <summary>
    /// Of these nodes only 11 gives null. Node 6 has no socket assigned here and falls back to m,
    /// the object that holds the component, while 0 and 42 both end at Root.
    /// </summary>
    [Theory]
    [InlineData(11, null)] // no parent
    [InlineData(17, "m")] // the sockets' own object
    [InlineData(6, "m")] // an empty socket
    [InlineData(0, "Root")]
    [InlineData(42, "Root")]
    [InlineData(5, "Hand")]
    public void NodesLeadToTheirSockets(int node, string? socket) =>
        Assert.Equal(socket, sockets.GetSkeletonTransform((EnumSkeletonNode)node)?.Name);

    /// <summary>
    /// ActiveSelf is an object's own flag, so the head and the palm can still report true although
    /// Root above them was switched off.
    /// </summary>
    [Fact]
    public void HidingTheModelLeavesTheHeadAndThePalmsAlone()
    {
        sockets.SetVisiable(false);

        Assert.False(sockets.SceneObject.ActiveSelf);
        Assert.False(sockets._root!.SceneObject.ActiveSelf);
        Assert.False(sockets._rightHand!.SceneObject.ActiveSelf);
        Assert.True(sockets._head!.SceneObject.ActiveSelf && sockets._lpalm!.SceneObject.ActiveSelf);
        Assert.True(model.ActiveSelf);
    }

    /// <summary>
    /// An object without sockets stands in for its own hand, but node 11 stays null for it too, so
    /// the meaning of that node is settled before the fallback. A null object gives null and no
    /// exception.
    /// </summary>
    [Fact]
    public void ScriptsFindASocketThroughTheModelOrElseTakeTheObjectItself()
    {
        var bare = new SceneObject("bare");
        Assert.Equal("Hand", Util.GetSkeletonNodeTransform(model, 5)?.Name);
        Assert.Null(Util.GetSkeletonNodeTransform(model, 11));
        Assert.Same(bare.Transform, Util.GetSkeletonNodeTransform(bare, 5));
        Assert.Null(Util.GetSkeletonNodeTransform(bare, 11));
        Assert.Null(Util.GetSkeletonNodeTransform(null, 5));
    }

    [Fact]
    public void ShowingAModelWakesItAndItsSocketsButHidingLeavesTheModelItselfActive()
    {
        // Both levels are switched off first, as hiding through the sockets leaves the model
        // itself active.
        sockets.SetVisiable(false);
        model.SetActive(false);
        Util.SetAvatarModelVisible(model, true);
        Assert.True(model.ActiveSelf && sockets.SceneObject.ActiveSelf && sockets._root!.SceneObject.ActiveSelf);

        Util.SetAvatarModelVisible(model, false);
        Assert.True(model.ActiveSelf);
        Assert.False(sockets.SceneObject.ActiveSelf);

        // Showing reaches the model by way of its child, so an object without children is left
        // inactive even when asked to appear.
        var childless = new SceneObject("childless");
        childless.SetActive(false);
        Util.SetAvatarModelVisible(childless, true);
        Assert.False(childless.ActiveSelf);
    }

    /// <summary>
    /// A key holds one part. Attaching the axe under weapon destroys the sword, moves the axe to
    /// the right-hand socket, renames it to the key and applies the offset from the data. A null
    /// part under the same key just removes what was there.
    /// </summary>
    [Fact]
    public void DressingAKeyAgainReplacesItsPartAndPosesItOnTheSocket()
    {
        var first = new SceneObject("Sword");
        var weapon = new PartData
        {
            partRes = "sword",
            slot = EnumSkeletonNode.RightHand,
            pos = Vector3.Up,
        };
        CharacterGenerator.Generate_ReCombine(model.Transform, "weapon", first.Transform, weapon);
        var second = new SceneObject("Axe");
        CharacterGenerator.Generate_ReCombine(model.Transform, "weapon", second.Transform, weapon);

        Assert.True(first.IsDestroyed);
        Assert.Equal((sockets._rightHand, "weapon"), (second.Transform.Parent, second.Name));
        Assert.Equal(Vector3.Up, second.Transform.LocalPosition);
        CharacterGenerator.Generate_ReCombine(model.Transform, "weapon", null, new PartData());
        Assert.True(second.IsDestroyed);
        Assert.Null(sockets.GetAttach("weapon"));
    }

    /// <summary>
    /// The part brings bones of its own named Root and Spine, and its renderers must end up on the
    /// model's bones of those names. Where a BonesHolder lists names, the list wins over the
    /// renderer's own bones: both of those are Root, yet the result is Spine and null. The unknown
    /// Tail keeps its place as null, so the other bones keep their indices.
    /// </summary>
    [Fact]
    public void ASkinnedPartFollowsTheModelsBonesByName()
    {
        var part = new SceneObject("Body");
        var ownRoot = new SceneObject("Root", part.Transform).Transform;
        var ownSpine = new SceneObject("Spine", ownRoot).Transform;
        var held = new SceneObject("Held", part.Transform);
        var skin = held.Add(new SkinnedMeshRenderer { Bones = [ownRoot, ownSpine], RootBone = ownSpine });
        var listed = new SceneObject("Listed", part.Transform);
        listed.Add(new BonesHolder { bones = ["Spine", "Tail"] });
        var named = listed.Add(new SkinnedMeshRenderer { Bones = [ownRoot, ownRoot] });

        CharacterGenerator.Generate_ReCombine(
            model.Transform,
            "body",
            part.Transform,
            new PartData { partRes = "body" }
        );

        var spine = model.Transform.Find("m/Root/Spine");
        Assert.Equal([model.Transform.Find("m/Root"), spine], skin.Bones);
        Assert.Same(spine, skin.RootBone);
        Assert.Equal([spine, null], named.Bones);
        Assert.Null(named.RootBone);
    }

    [Fact]
    public void AFadeTakesTheToonMaterialsThroughTheirAlphaVariantAndBack()
    {
        var material = AddBody("body");
        sockets.DoFade(1);
        Assert.Equal((CharacterSkeletonConfig.AlphaShaderName, 0f), (material.Shader.Name, material.Color.A));

        RunSeconds(0.5f);
        // A second call during a fade must not restart it, or alpha would be back at 0 here and
        // the fade would still be running 0.6 seconds later.
        sockets.DoFade(1);
        Assert.InRange(material.Color.A, 0.3f, 0.99f);
        RunSeconds(0.6f);
        Assert.Equal((CharacterSkeletonConfig.CommonShaderName, 1f), (material.Shader.Name, material.Color.A));

        sockets.DoFade(1);
        // Stopping restores the common shader but not the alpha, which stays at the 0 the fade
        // began with even after more than its full duration.
        sockets.StopFade();
        RunSeconds(1.1f);
        Assert.Equal((CharacterSkeletonConfig.CommonShaderName, 0f), (material.Shader.Name, material.Color.A));
    }

    /// <summary>
    /// Once the new body has replaced the old, green may reach only the new one, so the old
    /// material keeps its red. Without isOpen the call sets the main and outline colours; with it,
    /// the rim colour is set and the rim intensity becomes 1.
    /// </summary>
    [Fact]
    public void ReplacingTheRootPartGathersTheNewBodysMaterials()
    {
        var old = AddBody(CharacterSkeletonConfig.RootSlot);
        sockets.SetShaderColor(1, 0, 0, 1);
        var fresh = AddBody(CharacterSkeletonConfig.RootSlot);
        sockets.SetShaderColor(0, 1, 0, 1, isOpen: true);

        Assert.Equal((Color.Red, Color.Red), (old.Color, old.GetColor("_OutlineColor")));
        Assert.Equal((Color.Green, 1f), (fresh.GetColor("_RimColor"), fresh.GetFloat("_RimIntensity")));
    }

    /// <summary>
    /// Attaches a skinned cube and gathers materials afterwards, since the new renderer is not part
    /// of the model before that. It returns the renderer's own material, the one that fades and
    /// colours change, and not the shared one assigned above. The slot serves as both key and
    /// resource name.
    /// </summary>
    private Material AddBody(string slot)
    {
        var part = new SceneObject("Body");
        var renderer = part.Add(
            new SkinnedMeshRenderer
            {
                Mesh = Primitives.MeshOf(PrimitiveShape.Cube),
                SharedMaterial = new Material(Shader.Get(CharacterSkeletonConfig.CommonShaderName)),
            }
        );
        CharacterGenerator.Generate_ReCombine(model.Transform, slot, part.Transform, new PartData { partRes = slot });
        sockets.CollectMaterials();
        return renderer.OwnMaterial!;
    }
}
