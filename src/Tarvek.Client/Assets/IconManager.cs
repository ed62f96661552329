using System.Text;
using Tarvek.Client.Core;
using Tarvek.Engine.Content;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.Assets;

/// <summary>
/// Shares the small atlases of item and skill icons, each in the bundle "ui_atlas_" + its name, among the icons that show
/// them. An atlas loads on its first request, requests that come meanwhile wait for it, and it is given back when its
/// last icon lets go. An atlas that has not been downloaded yet is answered with the default atlas and sprite.
/// </summary>
internal sealed class IconManager(IconManager.IBundles bundles)
{
    private const string Prefix = "ui_atlas_";

    private static readonly Lazy<IconManager> instance = new(() =>
    {
        var manager = new IconManager(new RegisteredBundles());
        manager.Initialize();
        return manager;
    });

    private readonly StringBuilder builder = new();
    private readonly HashSet<string> loadingSet = [];
    private readonly Dictionary<string, UIAtlas?> atlases = [];
    private readonly Dictionary<string, int> atlasReferences = [];
    private readonly Dictionary<string, List<Action<UIAtlas?, string>>> callBackQueues = [];
    private bool bInitialized;
    private int prefixLength;

    public static IconManager Instance => instance.Value;

    /// <summary>The sprite shown with <see cref="defaultAtlas"/>; "" until one is set.</summary>
    public string defaultSpriteName { get; private set; } = "";

    /// <summary>Shown for icons whose atlas is not here yet; none until <see cref="SetDefaultIcon"/> has loaded it.</summary>
    public UIAtlas? defaultAtlas { get; private set; }

    public bool Initialize()
    {
        if (!bInitialized)
        {
            builder.Append(Prefix);
            prefixLength = builder.Length;
            bInitialized = true;
        }
        return true;
    }

    /// <summary>Loads the atlas and sprite that stand in for icons whose atlas has not been downloaded.</summary>
    public void SetDefaultIcon(string? atlasName, string? spriteName)
    {
        defaultSpriteName = spriteName ?? "";
        var bundle = BundleOf(atlasName ?? "");
        bundles.Load(bundle, () => defaultAtlas = bundles.AtlasIn(bundle) ?? defaultAtlas);
    }

    /// <summary>
    /// Hands the atlas to <paramref name="callBack"/> now, or when it has loaded. The second argument is a sprite to show
    /// instead of the caller's own: "" but for the default atlas.
    /// </summary>
    public void LoadIcon(string? atlasName, Action<UIAtlas?, string> callBack)
    {
        if (string.IsNullOrEmpty(atlasName))
        {
            Log.Error("icon no found : " + atlasName);
            return;
        }

        if (loadingSet.Contains(atlasName))
        {
            IncreaseReference(atlasName);
            GetCallBacks(atlasName).Add(callBack);
        }
        else if (GetAtlas(atlasName) is { } atlas)
        {
            IncreaseReference(atlasName);
            callBack(atlas, "");
        }
        else if (!AppUtil.CloseUpdate && !bundles.IsPresent(BundleOf(atlasName)))
            callBack(defaultAtlas, defaultSpriteName);
        else
            Load(atlasName, callBack);
    }

    /// <summary>One icon less on the atlas; the last gives its bundle back.</summary>
    public void UnloadIcon(string? atlasName)
    {
        if (string.IsNullOrEmpty(atlasName))
        {
            Log.Error("atlas no found : " + atlasName);
            return;
        }

        DecreaseReference(atlasName);
        if (atlasReferences[atlasName] == 0 && !loadingSet.Contains(atlasName) && GetAtlas(atlasName) is not null)
        {
            bundles.Unload(BundleOf(atlasName));
            atlases[atlasName] = null;
        }
    }

    public UIAtlas? GetAtlas(string atlasName) => atlases.GetValueOrDefault(atlasName).OrNull();

    public List<Action<UIAtlas?, string>> GetCallBacks(string atlasName) =>
        callBackQueues.TryGetValue(atlasName, out var waiting) ? waiting : callBackQueues[atlasName] = [];

    public void IncreaseReference(string atlasName) =>
        atlasReferences[atlasName] = atlasReferences.GetValueOrDefault(atlasName) + 1;

    public void DecreaseReference(string atlasName) =>
        atlasReferences[atlasName] = Math.Max(atlasReferences.GetValueOrDefault(atlasName) - 1, 0);

    /// <summary>Destroys the default atlas and forgets it.</summary>
    public void OnDestroy()
    {
        defaultAtlas?.Destroy();
        defaultAtlas = null;
    }

    /// <summary>The toolkit atlas among the assets of a loaded bundle.</summary>
    public static UIAtlas? FindAtlas(string bundle) =>
        Resource.GetRes(bundle)?.Assets.LoadAll() switch
        {
            { } assets => assets.OfType<UIAtlas>().FirstOrDefault()
                ?? assets.OfType<Template>().Select(AtlasOn).FirstOrDefault(atlas => atlas is not null),
            null => null,
        };

    private static UIAtlas? AtlasOn(Template holder) => holder.Root.GetComponent<UISprite>()?.Atlas;

    private void Load(string atlasName, Action<UIAtlas?, string> callBack)
    {
        loadingSet.Add(atlasName);
        IncreaseReference(atlasName);
        GetCallBacks(atlasName).Add(callBack);
        var bundle = BundleOf(atlasName);
        bundles.Load(bundle, () => OnLoaded(atlasName, bundle));
    }

    private void OnLoaded(string atlasName, string bundle)
    {
        loadingSet.Remove(atlasName);
        var waiting = GetCallBacks(atlasName);
        if (atlasReferences.GetValueOrDefault(atlasName) != 0 && bundles.AtlasIn(bundle) is { } atlas)
        {
            atlases[atlasName] = atlas;
            // An icon that fails must not keep the others from their atlas, nor take it from under them.
            foreach (var callBack in waiting.ToArray())
            {
                try
                {
                    callBack(atlas, "");
                }
                catch (Exception fault)
                {
                    Log.Error($"An icon of atlas {atlasName} failed to take it: {fault}");
                }
            }
        }
        else
            bundles.Unload(bundle);
        waiting.Clear();
    }

    private string BundleOf(string atlasName)
    {
        builder.Length = prefixLength;
        return builder.Append(atlasName).ToString();
    }

    /// <summary>Where the atlases come from: the bundle registry, or a stand-in.</summary>
    internal interface IBundles
    {
        /// <summary>Whether the bundle and its dependencies are on this device.</summary>
        bool IsPresent(string bundle);

        /// <summary>Counts a reference on the bundle, opens it and calls back, whether that worked or not.</summary>
        void Load(string bundle, Action onLoaded);

        UIAtlas? AtlasIn(string bundle);

        /// <summary>Gives a reference on the bundle back, which closes it and destroys its assets at the last.</summary>
        void Unload(string bundle);
    }

    private sealed class RegisteredBundles : IBundles
    {
        public bool IsPresent(string bundle) => AssetManager.Instance.IsAssetExist(bundle, bRecursive: true);

        public void Load(string bundle, Action onLoaded) =>
            AssetManager.Instance.Down(bundle, _ => onLoaded(), null, bUpToDate: false);

        public UIAtlas? AtlasIn(string bundle) => FindAtlas(bundle);

        public void Unload(string bundle) =>
            Resource.UnloadAsset(bundle, unloadAllLoadedObjects: true, includeDependencies: true);
    }
}
