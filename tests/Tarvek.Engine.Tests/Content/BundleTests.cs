/*
 * Writes small signed bundles to the scratch folder, opens them again and checks what comes out.
 * Save is the way in for the tests: it packs texts with a BundleWriter and signs them with the
 * shared key, whose public half is in the shared seal. The tests then open the result with that
 * seal, with a changed seal, after damage, or with no seal at all. The last one goes further and
 * loads scenes by name from the opened bundles.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;

namespace Tarvek.Engine.Tests.Content;

public sealed class BundleTests : EngineTest
{
    /// <summary>
    /// Has to stand before the seal, since static fields are initialised in the order of their text
    /// and the seal exports this key's public half.
    /// </summary>
    private static readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
    private static readonly BundleSeal seal = new(key.ExportSubjectPublicKeyInfo(), "notes");

    /// <summary>
    /// The offset must be the same for writing and opening. The second value decides whether
    /// unloading the bundle also destroys the assets already loaded from it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(36, false)]
    public void AssetsComeInTheirOrderEvenAfterTheFileWasReplaced(int offset, bool destroyAssets)
    {
        var opening = Bundle.OpenAsync(
            Save("notes", offset, ("z/Zebra.txt", "z"), ("main.lua.bytes", "m")),
            offset,
            seal
        );
        RunUntil(() => opening.IsDone);
        var bundle = opening.Bundle!;
        // Replaces the file under the open bundle before any asset is loaded, so the texts below
        // can only be right if the bundle no longer depends on what is at that path.
        Save("notes", offset, ("other.txt", "o"));

        var assets = bundle.Assets.LoadAll();
        Assert.Equal(["z", "m"], assets.Select(asset => ((TextAsset)asset).Text));
        // An asset answers to its file name without folder, extension or regard to case, so
        // "zebra" finds "z/Zebra.txt". For "main.lua.bytes" both the full name and the one without
        // the last extension work.
        Assert.Same(assets[0], bundle.Assets.Load<Asset>("zebra"));
        Assert.Same(assets[1], bundle.Assets.Load<Asset>("main.lua.bytes"));
        Assert.Same(assets[1], bundle.Assets.Load<Asset>("main.lua"));
        // The name exists but belongs to a TextAsset, so asking for another type gives null.
        Assert.Null(bundle.Assets.Load<Template>("zebra"));

        bundle.Unload(destroyAssets);
        Assert.Equal((true, destroyAssets), (bundle.IsDestroyed, assets[0].IsDestroyed));
    }

    [Fact]
    public void ASealRefusesAnotherNameAnotherKeyAndChangedContent()
    {
        var path = Save("notes", 0, ("a.txt", "honest"));
        using var stranger = ECDsa.Create();
        Assert.Null(Bundle.Open(path, seal: seal with { Name = "lua_game64" }));
        Assert.Null(Bundle.Open(path, seal: seal with { PublicKey = stranger.ExportSubjectPublicKeyInfo() }));
        Assert.Null(Bundle.Open(path, seal: seal with { PublicKey = null }));

        // Both words have six bytes, so the entry keeps its length and just its content differs.
        // The archive is written back when the two usings end, which is before the bundle is
        // opened again.
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Update))
        using (var entry = zip.GetEntry("a.txt")!.Open())
            entry.Write("forged"u8);
        Assert.Null(Bundle.Open(path, seal: seal));
    }

    [Fact]
    public void NoDamageGetsPastTheSealOrThrows()
    {
        var sound = File.ReadAllBytes(Save("notes", 0, ("a.txt", "some words, some words")));
        for (var i = 0; i < sound.Length; i++)
        {
            // For each position two variants are tried: the file cut off there, and the file with
            // that one byte inverted. Position 0 gives the empty file.
            foreach (var damaged in new[] { sound[..i], [.. sound[..i], (byte)~sound[i], .. sound[(i + 1)..]] })
            {
                using var archive = BundleArchive.Open(damaged, seal);
                // Damage need not be refused if it leaves the content alone; what must not happen
                // is an exception or a wrong text.
                Assert.True(archive is null || archive.Read("a.txt").SequenceEqual("some words, some words"u8));
            }
        }
    }

    [Fact]
    public void ScenesLoadFromBundlesWithWhatTheyNeedFromOthers()
    {
        // "/Well" names an object that comes later in the list, and "sign.txt" lies in the other
        // bundle, so both links can be made only with the whole scene and all open bundles in
        // view.
        const string Town = """
            { "objects": [
              { "name": "Gate", "components": { "Specimen": { "target": "/Well", "note": "sign.txt" } } }, { "name": "Well" }
            ] }
            """;
        var signs = Bundle.Open(Save("sign", 0, ("sign.txt", "welcome")))!;
        var scenes = Bundle.Open(
            Save("maps", 0, ("maps/town.scene.json", Town), ("cave.scene.json", """{ "objects": [] }"""))
        )!;
        var (old, kept) = (new SceneObject("Old"), new SceneObject("Kept"));
        kept.SurviveSceneLoads();
        // The position in this list is the scene's index: cave is 0 and town is 1, which is what
        // LoadAsync(1) asks for.
        SceneLoader.Listed = ["cave", "town"];

        var loading = SceneLoader.LoadAsync(1)!;
        // Starting the load leaves the old scene alone; it goes when the new one takes its place.
        Assert.False(old.IsDestroyed);
        List<float> progress = [loading.Progress];
        RunUntil(() =>
        {
            progress.Add(loading.Progress);
            return loading.IsDone;
        });
        Assert.Equal([0f, 0.5f, 1f], progress.Distinct());
        SceneLoader.Load("cave", SceneMode.Additive);

        var gate = World.Find("Gate")!.GetComponent<Specimen>()!;
        Assert.Equal((true, false), (old.IsDestroyed, kept.IsDestroyed));
        Assert.Equal((World.Find("Well"), "welcome"), (gate.Target!.SceneObject, gate.Note!.Text));
        Assert.Equal([("town", 1), ("cave", 0)], World.Scenes.Select(scene => (scene.Name, scene.Index)));
        Assert.Equal("town", World.ActiveScene.Name);

        // Without its bundle a scene can no longer be loaded, but the objects of the loaded scene
        // and the assets they use live on.
        scenes.Unload(destroyAssets: false);
        signs.Unload(destroyAssets: false);
        Assert.Null(SceneLoader.Load("cave"));
        Assert.Contains("'cave' cannot be loaded", Assert.Single(TakeErrors()));
        Assert.False(gate.IsDestroyed);

        var unloading = SceneLoader.UnloadAsync("town")!;
        RunUntil(() => unloading.IsDone);
        Assert.True(gate.IsDestroyed);
    }

    /// <summary>
    /// Writes to a path made from the name, so a second call with the same name replaces the first
    /// bundle.
    /// </summary>
    private string Save(string name, int offset, params (string Path, string Text)[] files)
    {
        var writer = new BundleWriter(name);
        foreach (var (path, text) in files)
            writer.Add(path, Encoding.UTF8.GetBytes(text));
        writer.Save(Path.Join(Scratch, name), key, offset);
        return Path.Join(Scratch, name);
    }
}
