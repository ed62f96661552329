namespace Tarvek.Client.UI.Widgets.Hud;

/// <summary>
/// The base of the short-lived texts that float over characters in the HUD: speech bubbles, damage numbers, message
/// boards and reward notices. Each text is an entry, an object cloned from a template and recycled when it ends.
/// </summary>
public abstract class HUDTextBase : Component
{
    /// <summary>How an entry shows its text.</summary>
    public enum hubTextType
    {
        /// <summary>In a plain label.</summary>
        label = 1,

        /// <summary>In an emoji label.</summary>
        symbolRich = 2,
    }

    /// <summary>The template of the entries.</summary>
    [Authored]
    public SceneObject? template;

    /// <summary>The most entries alive at once.</summary>
    [Authored]
    public int limitedUIShowNum = 3;

    /// <summary>The HUD panel that every kind shares.</summary>
    public Transform? _commonHudTrans;

    /// <summary>Where new entries are put.</summary>
    public Transform? _hudTrans;

    [Authored]
    public hubTextType hubType = hubTextType.label;

    /// <summary>Ends an entry; the kinds that recycle their entries themselves say how.</summary>
    public virtual void Delete(object entry) { }

    /// <summary>Orders entries by the time at which they start to move.</summary>
    public static int Comparison(EntryBase a, EntryBase b) => a.movementStart.CompareTo(b.movementStart);

    protected override void OnCreated() =>
        _commonHudTrans = World.FindWithTag("UIManager")?.Transform.Find("Camera/HudPanel");
}
