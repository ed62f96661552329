/*
 * Checks how the icon manager shares one loaded atlas among many users, with a fake in place of
 * the real bundles. The fake only notes a load, so a test decides with Finish when it ends, and
 * the waiting callbacks run within that call. What the callbacks were told gathers in heard, and
 * what was given back in Unloaded.
 */
using Tarvek.Client.Assets;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.Tests.Assets;

public sealed class IconManagerTests : EngineTest
{
    private readonly Bundles bundles = new();
    private readonly IconManager icons;
    private readonly List<string> heard = [];

    public IconManagerTests()
    {
        icons = new IconManager(bundles);
        icons.Initialize();
    }

    [Fact]
    public void RequestsDuringALoadWaitForItAndTheLastUserGivesTheAtlasBack()
    {
        for (var i = 0; i < 3; i++)
            icons.LoadIcon("items", Listener($"icon {i}"));
        Assert.Equal(["ui_atlas_items"], bundles.Loading.Keys);
        Assert.Empty(heard);

        bundles.Finish("ui_atlas_items");
        Assert.Equal(["icon 0 items ", "icon 1 items ", "icon 2 items "], heard);
        icons.LoadIcon("items", Listener("late"));
        Assert.Equal("late items ", heard[^1]);

        // Three early users and the late one make four, so three returns leave one user and the
        // fourth gives the atlas back.
        for (var i = 0; i < 3; i++)
            icons.UnloadIcon("items");
        Assert.Empty(bundles.Unloaded);
        icons.UnloadIcon("items");
        Assert.Equal(["ui_atlas_items"], bundles.Unloaded);
        Assert.Null(icons.GetAtlas("items"));
    }

    [Fact]
    public void AnAtlasThatEveryoneLeftWhileItLoadedIsGivenBackUnseen()
    {
        icons.LoadIcon("items", Listener("icon"));
        // The only user leaves before the atlas arrives, so its callback must not run, yet the
        // atlas must still go back, and just once.
        icons.UnloadIcon("items");
        bundles.Finish("ui_atlas_items");
        Assert.Empty(heard);
        Assert.Equal(["ui_atlas_items"], bundles.Unloaded);

        icons.UnloadIcon("never");
        Assert.Equal(["ui_atlas_items"], bundles.Unloaded);
    }

    [Fact]
    public void AnIconThatFailsIsLoggedAndTheOthersStillGetTheirAtlas()
    {
        icons.LoadIcon("items", Listener("first"));
        icons.LoadIcon("items", (_, _) => throw new InvalidOperationException("broken icon"));
        icons.LoadIcon("items", Listener("third"));
        bundles.Finish("ui_atlas_items");

        Assert.Equal(["first items ", "third items "], heard);
        Assert.Contains("broken icon", Assert.Single(TakeErrors()));
        Assert.NotNull(icons.GetAtlas("items"));
        Assert.Empty(bundles.Unloaded);
    }

    [Fact]
    public void AnAtlasNotYetDownloadedIsAnsweredWithTheDefaultAtOnce()
    {
        icons.SetDefaultIcon("common", "unknown");
        bundles.Finish("ui_atlas_common");
        // Marked before the request, which must then neither start a load nor wait.
        bundles.Absent.Add("ui_atlas_far");
        icons.LoadIcon("far", Listener("icon"));
        Assert.Equal(["icon common unknown"], heard);
        Assert.DoesNotContain("ui_atlas_far", bundles.Loading.Keys);

        icons.LoadIcon("", Listener("nameless"));
        icons.UnloadIcon(null);
        Assert.Equal(["icon no found : ", "atlas no found : "], TakeErrors());
    }

    private Action<UIAtlas?, string> Listener(string name) =>
        (atlas, sprite) => heard.Add($"{name} {atlas?.Name} {sprite}");

    private sealed class Bundles : IconManager.IBundles
    {
        public Dictionary<string, Action> Loading { get; } = [];

        public HashSet<string> Absent { get; } = [];

        public List<string> Unloaded { get; } = [];

        private readonly Dictionary<string, UIAtlas> open = [];

        public bool IsPresent(string bundle) => !Absent.Contains(bundle);

        /// <summary>
        /// A second load of the same bundle would overwrite the first callback, and whoever waited
        /// for that one would hear nothing.
        /// </summary>
        public void Load(string bundle, Action onLoaded) => Loading[bundle] = onLoaded;

        public UIAtlas? AtlasIn(string bundle) => open.GetValueOrDefault(bundle);

        /// <summary>
        /// The atlas stays in open, so a null from GetAtlas after this is the manager's own doing.
        /// </summary>
        public void Unload(string bundle) => Unloaded.Add(bundle);

        public void Finish(string bundle)
        {
            // The atlas is in place before the callback runs, which may ask for it.
            // "ui_atlas_items" gives the name "items". Finishing a bundle that is not loading
            // throws.
            open[bundle] = new UIAtlas { Name = bundle["ui_atlas_".Length..] };
            Loading.Remove(bundle, out var onLoaded);
            onLoaded!();
        }
    }
}
