/*
 * Packs a tiny game in a scratch folder and checks the bundles, manifests, patches and refusals
 * that come of it. The constructor writes the game that the tests start from, and each test
 * changes it with Put, packs through Packer, and opens the results again. The sample files depend
 * on each other on purpose: cart uses wheel, wheel uses nail, and three files share the name cart.
 * Changing one of them therefore changes the bundle names, dependencies and versions that several
 * tests expect.
 */
using Tarvek.Cli.Packing;
using Tarvek.Client.Assets.Versions;
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Storage;

namespace Tarvek.Cli.Tests.Packing;

public sealed class PackerTests : EngineTest
{
    private readonly PackOptions options;

    public PackerTests()
    {
        // The game, the package and the key lie side by side in the scratch folder. No key.pem is
        // written here, so an ordinary pack starts without one.
        options = new PackOptions(At("game"), At("package")) { KeyFile = At("key.pem") };
        Put("game.json", """{ "name": "Test", "version": "1.2.3", "scenes": ["start"] }""");
        Put("resources/start.scene.json", """{ "objects": [] }""");
        Put("scripts/Game/Main.lua", "return { alpha = 1, beta = 2, gamma = 3, delta = 4, epsilon = 5 }");
        Put("content/props/cart.template.json", """{ "children": [{ "template": "props/wheel.template.json" }] }""");
        Put("content/props/cart.txt", "joins the cart");
        Put("content/props/cart/about.txt", "joins it too");
        // This reference is relative to the template's own folder, while the cart's above starts
        // from the content folder; both forms have to resolve.
        Put("content/props/wheel.template.json", """{ "children": [{ "template": "../nail.template.json" }] }""");
        Put("content/nail.template.json", "{}");
    }

    [Fact]
    public void FilesAreSortedIntoBundlesThatKnowTheirDependencies()
    {
        Put("scripts/View/Login/Form.lua", "");
        Put("streaming/intro.mp4", "video");

        var package = Packer.Pack(options);

        var list = AssetsXml.TakeFrom(Bundle.Open(At("package/streaming/Android/assetversion")))!;
        Assert.Equal(15, list.AssetsList.Keys.Count(name => name.EndsWith("64")));
        Assert.Equal(
            $"nail&3&{new FileInfo(At("package/streaming/Android/nail")).Length}&1",
            $"{list.GetData("nail")}"
        );
        Assert.Equal(["main.lua.bytes"], FilesOf("streaming/Android/lua_game64"));
        Assert.Equal(["form.lua.bytes"], FilesOf("streaming/Android/lua_view_login"));
        // Files join a bundle by their path without its extensions: cart.template.json and
        // cart.txt share "props/cart", and the folder of that name is drawn in with them.
        Assert.Equal(
            ["props/cart.template.json", "props/cart.txt", "props/cart/about.txt"],
            FilesOf("streaming/Android/props/cart")
        );
        Assert.Equal(["start.scene.json", "buildversion.txt", "full.txt"], FilesOf("resources"));
        Assert.True(File.Exists(Path.Join(package.StreamingFolder, "intro.mp4")));

        var manifest = Bundle.Open(At("package/streaming/Android/Android"))!;
        // The cart names only the wheel, so finding "nail" here shows that dependencies of
        // dependencies are listed too.
        Assert.Equal(
            ["nail", "props/wheel"],
            manifest.Assets.Import<BundleManifest>(BundleManifest.FileName).DependenciesOf("props/cart")
        );
        manifest.Unload(destroyAssets: true);
    }

    [Fact]
    public void APrefixShiftsPackagedBundlesAndLaterGroupsStayOutOfThePackage()
    {
        Put(
            "game.json",
            """{ "name": "T", "scenes": ["start"], "prefix": "xy", "groups": { "props/*": 2 }, "packagedGroups": 1 }"""
        );

        Packer.Pack(options with { Platform = PlatformKind.IPhone });

        // The pair of checks shows that the bundle really is shifted: it opens at offset 36 and
        // yields nothing at 0. The version list, the manifest and the downloadable cart below open
        // without an offset.
        Assert.NotEmpty(FilesOf("streaming/iOS/xynail", offset: 36));
        Assert.Empty(FilesOf("streaming/iOS/xynail"));
        Assert.All(
            ["streaming/iOS/xyassetversion", "streaming/iOS/xyiOS", "download/0/props/cart"],
            file => Assert.NotEmpty(FilesOf(file))
        );
        // Both props bundles fall in group 2 while only group 1 is packaged, so the package has no
        // props folder, and the "full.txt" of a complete package is missing as well.
        Assert.False(Directory.Exists(At("package/streaming/iOS/xyprops")));
        Assert.DoesNotContain("full.txt", FilesOf("resources"));
    }

    [Fact]
    public void PackingAgainTouchesOnlyWhatChanged()
    {
        Packer.Pack(options);
        // The times stand for the contents: a file that the second pack rewrote would differ even
        // if its bytes were the same.
        var before = WriteTimes();
        Packer.Pack(options);
        Assert.Equal(before, WriteTimes());

        Put("scripts/Game/Main.lua", "return 2");
        // With both of its cart files gone, about.txt has nothing left to join and moves to a
        // bundle of its own.
        File.Delete(At("game/content/props/cart.template.json"));
        File.Delete(At("game/content/props/cart.txt"));
        Packer.Pack(options);

        // Except compares path and time together, so it lists files that are new or rewritten but
        // not those that were deleted; the vanished cart bundle does not show up. Ordinal order
        // puts ".stamp" first and capitals before small letters.
        Assert.Equal(
            [".stamp", "Android", "about", "assetversion", "game.json", "lua_game64", "package.json"],
            WriteTimes().Except(before).Select(file => Path.GetFileName(file.Key)).Order(StringComparer.Ordinal)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APatchHoldsWhatChangedSinceItsBase(bool byteCode)
    {
        var patching = options with { Output = At("server"), ByteCode = byteCode };
        // The base goes to the package folder with the same byte code setting as the patches, so
        // that a script's form is not itself a difference.
        Packer.Pack(patching with { Output = options.Output });

        Put("content/nail.template.json", """{ "scale": 2 }""");
        Assert.Equal(["nail"], Packer.PackPatch(patching, 4, basis: options.Output));
        Put("scripts/Game/Main.lua", "return 2");
        // The second patch is measured against the server folder, which already holds patch 4, so
        // the nail is not listed again. Measured against the package, it would differ there too.
        Assert.Equal(["lua_game64"], Packer.PackPatch(patching, 6, basis: patching.Output));

        var list = AssetsXml.TakeFrom(Bundle.Open(At("server/6/assetversion")))!;
        // Each bundle keeps the version in which it last changed: 3 from the base, 4 for the nail
        // and 6 for the script.
        Assert.Equal((3, 4, 6), (list.GetVesion("props/cart"), list.GetVesion("nail"), list.GetVesion("lua_game64")));
        using var pack = BundleArchive.Open(At("server/6/lua_game64"))!;
        // These are the opening bytes of LuaJIT byte code, which must be present when byte code
        // was asked for and absent when it was not.
        Assert.Equal(byteCode, pack.Read("main.lua.bytes").AsSpan().StartsWith("\eLJ\u0002"u8));

        Assert.Contains("above 3", Refusal(() => Packer.PackPatch(patching, 3, options.Output)));
        Assert.Contains(
            "not signed with",
            Refusal(() => Packer.PackPatch(patching with { KeyFile = At("other.pem") }, 7, options.Output))
        );
        Assert.Contains(
            "another platform",
            Refusal(() => Packer.PackPatch(patching with { Platform = PlatformKind.IPhone }, 7, options.Output))
        );
    }

    /// <summary>
    /// Each case adds or replaces one file of the game that the constructor wrote, and some need
    /// what is already there: scripts/game/main.lua clashes with scripts/Game/Main.lua because
    /// names are compared in small letters. A path that begins with "../" lands beside the game
    /// folder, in the package or on the key.
    /// </summary>
    [Theory]
    [InlineData("scripts/View/Bad.lua", "\nlocal x = = 1", "scripts/View/Bad.lua:2: unexpected symbol")]
    [InlineData("scripts/game/main.lua", "", "scripts/game/main.lua: it would have the same name")]
    [InlineData("scripts/Loose.lua", "", "scripts/Loose.lua: a script must lie in a folder")]
    [InlineData(
        "content/a.template.json",
        """{ "template": "b.glb" }""",
        "a.template.json: $.template: there is no Template"
    )]
    [InlineData(
        "content/a.tree.json",
        """{ "nodes": [{ "$type": "Sequence", "id": "a", "children": ["b"] }, { "$type": "Selector", "id": "b", "children": ["a"] }] }""",
        "a.tree.json: $: node \"a\" is part of a cycle"
    )]
    [InlineData(
        "content/a.dialogue.json",
        """{ "nodes": [{ "$type": "StatementNode", "id": "hi", "children": ["gone"] }] }""",
        "a.dialogue.json: $: node \"hi\" names \"gone\", which is not a node"
    )]
    [InlineData(
        "content/a.tree.json",
        """{ "nodes": [{ "$type": "Sequence", "id": "top" }, { "$type": "Selector", "id": "stray" }] }""",
        "a.tree.json: $: node \"stray\" is not reached from the root"
    )]
    [InlineData(
        "content/a.armature.json",
        """{ "bones": [{ "name": "root" }], "slots": [{ "name": "hat", "bone": "head" }] }""",
        "a.armature.json: $: slot \"hat\" is on \"head\", which is not a bone"
    )]
    [InlineData("content/a.wav", "no sound", "a.wav: ")]
    [InlineData("content/a&b.txt", "", "a&b.txt: a bundle's name cannot")]
    [InlineData("content/assetversion.txt", "", "The bundle 'assetversion' needs another name")]
    [InlineData(
        "resources/a.template.json",
        """{ "template": "nail.template.json" }""",
        "a built-in asset cannot refer"
    )]
    [InlineData(
        "game.json",
        """{ "name": "T", "scenes": ["end"] }""",
        "game.json: $.scenes[0]: there is no end.scene.json"
    )]
    [InlineData("game.json", """{ "name": "../T", "scenes": ["start"] }""", "game.json: $.name: expected a name")]
    [InlineData("../package/thesis.txt", "", "is neither empty nor a package")]
    [InlineData("../key.pem", "no key", "holds no private ECDSA key")]
    public void AFaultStopsThePackWithItsPlace(string file, string text, string expected)
    {
        Put(file, text);

        Assert.Contains(expected, Refusal(() => Packer.Pack(options)));
        // A refused pack must not leave behind something that passes for a package.
        Assert.False(GamePackage.IsPackage(options.Output));
    }

    /// <summary>
    /// Only a UserErrorException or a type derived from it counts as a refusal; any other exception
    /// fails the test.
    /// </summary>
    private static string Refusal(Action pack) => Assert.ThrowsAny<UserErrorException>(pack).Message;

    private string At(string path) => Path.Join(Scratch, path);

    /// <summary>
    /// GetFullPath resolves the "..", so "../key.pem" becomes the very path that the options name
    /// as the key file.
    /// </summary>
    private void Put(string path, string text) => SafeFile.Write(Path.GetFullPath(At($"game/{path}")), text);

    private string[] FilesOf(string bundle, int offset = 0)
    {
        // Open may give null, which is read as a bundle without files, so a missing entry shows up
        // as a failed comparison and not as an exception.
        using var archive = BundleArchive.Open(At($"package/{bundle}"), offset);
        return [.. archive?.Files ?? []];
    }

    private Dictionary<string, DateTime> WriteTimes() =>
        Directory
            .GetFiles(options.Output, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.GetLastWriteTimeUtc);
}
