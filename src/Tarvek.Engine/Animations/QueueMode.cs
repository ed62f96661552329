namespace Tarvek.Engine.Animations;

/// <summary>When a queued clip starts.</summary>
public enum QueueMode
{
    /// <summary>When everything that plays or waits before it has ended, which a repeating clip never does by itself.</summary>
    AfterOthers = 0,

    Now = 2,
}
