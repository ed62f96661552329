using Tarvek.Engine.Content.Bundles;

namespace Tarvek.Client.Assets;

/// <summary>A bundle that somebody has asked for, and how many have not given it back.</summary>
internal sealed class ResData
{
    public int nref { get; set; }

    /// <summary>Null while the bundle is being opened, when it failed to open, and once it was unloaded.</summary>
    public Bundle? ab
    {
        get => field.OrNull();
        set;
    }
}
