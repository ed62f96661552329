namespace Tarvek.Client.Scene.Triggers;

/// <summary>A mission cleared, or failed, by time.</summary>
internal sealed class MissionClearTimer : MissionClear
{
    [Authored]
    public bool m_succeedWithinTime;

    [Authored]
    public float m_duration;
}
