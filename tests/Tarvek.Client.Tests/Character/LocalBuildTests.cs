/*
 * Builds avatars from fixture folders and checks the object tree directly after each call, with no
 * frames run in between. SpawnAvatarCommon goes through a pool that holds one template per outfit
 * name, while CreateAvatarCommon builds straight under the owner. ChangeAvatarElementLocal then
 * swaps single parts on a model that is already there. The assets come from the static
 * BuiltInAssets.Game, which the constructor fills and Dispose clears.
 */
using Tarvek.Client.Character;
using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Kits.Pooling;
using Tarvek.Lua;
using Tarvek.Testing.Games;

namespace Tarvek.Client.Tests.Character;

/// <summary>Without streaming, avatars are built from the built-in assets within the call.</summary>
public sealed class LocalBuildTests : EngineTest
{
    /// <summary>
    /// Path from the avatar's model object down to the bone that carries right-hand parts.
    /// </summary>
    private const string Hand = "m/Root/Spine/Hand";

    public LocalBuildTests()
    {
        TypeCatalog.Add(typeof(CharacterGenerator).Assembly);
        var fixtures = Repository.PathOf("tests/scenarios/character/game");
        BuiltInAssets.Game = new FileSet()
            .AddFolder(Path.Join(fixtures, "content"))
            .AddFolder(Path.Join(fixtures, "resources"));
    }

    public override void Dispose()
    {
        BuiltInAssets.Game = null;
        base.Dispose();
    }

    /// <summary>
    /// The first spawn leaves a template in the pool under the outfit's name, and the second owner
    /// gets a model object of its own rather than sharing the first one's.
    /// </summary>
    [Fact]
    public void APooledOutfitIsBuiltPooledAndSpawnedAtOnce()
    {
        var owner = new SceneObject("Owner");
        CharacterGenerator.SpawnAvatarCommon(owner, "hero", null, 0, "model", bFadeIn: false);
        var model = owner.Transform.Find("model")!;
        var second = new SceneObject("Second");
        CharacterGenerator.SpawnAvatarCommon(second, "hero", null, 0, "model", bFadeIn: false);

        var pool = PoolRegistry.Find(CharacterGenerator.ModelPoolName)!;
        Assert.True(pool.HasTemplate(OutfitName.Of("hero", [])));
        Assert.NotSame(model, second.Transform.Find("model"));
        Assert.True(model.SceneObject.ActiveSelf && second.Transform.Find("model/m") is not null);
    }

    /// <summary>
    /// The old child has the same name as the new model, so finding the model by name would return
    /// the old one and hang the sword there. The test therefore checks the template and the spawned
    /// copy for the weapon, and the old child for having stayed empty.
    /// </summary>
    [Fact]
    public void ANewPooledOutfitIsDressedItselfThoughTheOwnerHoldsAnOldModelOfItsName()
    {
        using var lua = new LuaState();
        var owner = new SceneObject("Owner");
        var old = new SceneObject("model", owner.Transform);
        var parts = (LuaTable)lua.DoString("return { weapon = { 'sword', 5 } }")![0]!;

        CharacterGenerator.SpawnAvatarCommon(owner, "hero", parts, 0, "model", bFadeIn: false);

        var pool = PoolRegistry.Find(CharacterGenerator.ModelPoolName)!;
        var outfit = OutfitName.Of("hero", [new PartData { partRes = "sword", slot = EnumSkeletonNode.RightHand }]);
        Assert.NotNull(pool.GetTemplate(outfit)!.Find($"{Hand}/weapon"));
        Assert.Equal(0, old.Transform.ChildCount);
        // The old model remains child 0, so the spawned one is child 1.
        var spawned = owner.Transform.GetChild(1);
        Assert.NotNull(spawned.Find($"{Hand}/weapon"));
    }

    /// <summary>
    /// A direct build destroys the first child of that name but leaves the second. The survivor
    /// moves up to index 0 and the new model stands at index 1, where the weapon has to be.
    /// </summary>
    [Fact]
    public void ADirectBuildIsDressedItselfThoughTheOwnerHoldsMoreThanOneOldModelOfItsName()
    {
        using var lua = new LuaState();
        var owner = new SceneObject("Owner");
        var (first, second) = (new SceneObject("model", owner.Transform), new SceneObject("model", owner.Transform));
        var parts = (LuaTable)lua.DoString("return { weapon = { 'sword', 5 } }")![0]!;

        CharacterGenerator.CreateAvatarCommon(owner, "hero", parts, 0, "model", bFadeIn: false);

        Assert.True(first.IsDestroyed);
        Assert.Equal(0, second.Transform.ChildCount);
        Assert.NotNull(owner.Transform.GetChild(1).Find($"{Hand}/weapon"));
    }

    [Fact]
    public void ADirectBuildDressesTheSkeletonOrAStandIn()
    {
        var owner = new SceneObject("Owner") { Tag = "Monster" };
        // An empty skeleton name still yields a model, one with a mesh renderer on its top object.
        // The later build under the same name must destroy it, which leaves the owner with a
        // single child.
        CharacterGenerator.CreateAvatarCommon(owner, "", null, 0, "hero", bFadeIn: false);
        var standIn = owner.Transform.Find("hero")!;
        Assert.NotNull(standIn.GetComponent<MeshRenderer>());

        CharacterGenerator.CreateAvatarCommon(owner, "hero", null, 0, "hero", bFadeIn: false);
        var model = owner.Transform.Find("hero")!;
        Assert.True(standIn.IsDestroyed);
        // The tag was set on the owner alone, so finding it on the model shows that the build
        // passes it on.
        Assert.Equal(("Monster", 1), (model.SceneObject.Tag, owner.Transform.ChildCount));
    }

    [Fact]
    public void APartChangeReplacesThePartAtOnceButNotOnABadModel()
    {
        var owner = new SceneObject("Owner");
        CharacterGenerator.CreateAvatarCommon(owner, "hero", null, 0, "model", bFadeIn: false);
        var model = owner.Transform.Find("model")!;
        // The sword is put on first so that the axe, arriving under the same key, has something to
        // replace.
        var sword = new PartData { partRes = "sword", slot = EnumSkeletonNode.RightHand };
        CharacterGenerator.ChangeAvatarElementLocal(owner, "weapon", "sword", sword, 0, "model", bFadeIn: false);
        var first = model.Find($"{Hand}/weapon")!;
        var axe = new PartData { partRes = "axe", slot = EnumSkeletonNode.RightHand };
        CharacterGenerator.ChangeAvatarElementLocal(owner, "weapon", "axe", axe, 0, "model", bFadeIn: false);

        Assert.True(first.IsDestroyed);
        Assert.Equal("Cylinder", model.Find($"{Hand}/weapon")!.GetComponent<MeshRenderer>()!.Mesh!.Name);

        var bad = new SceneObject("Bad");
        // The statue's model has an m object without children, and it must still have none after
        // the part change.
        CharacterGenerator.CreateAvatarCommon(bad, "statue", null, 0, "model", bFadeIn: false);
        CharacterGenerator.ChangeAvatarElementLocal(bad, "weapon", "sword", sword, 0, "model", bFadeIn: false);
        Assert.Equal(0, bad.Transform.Find("model/m")!.ChildCount);

        CharacterGenerator.ChangeAvatarElementLocal(owner, "hat", "hat", new PartData(), 0, "model", bFadeIn: false);
        // The list must match exactly, so the hat's empty PartData accounts for the one error
        // expected, and the statue's rejected sword may not have added another.
        Assert.Equal(["大佬，你配错角色了吧-hat"], TakeErrors());
    }
}
