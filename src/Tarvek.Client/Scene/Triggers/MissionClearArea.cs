namespace Tarvek.Client.Scene.Triggers;

/// <summary>A mission cleared by reaching areas, in order or not.</summary>
internal sealed class MissionClearArea : MissionClear
{
    [Authored]
    public int[] m_targetAreaIDs = [];

    [Authored]
    public bool m_isOrder;

    [Authored]
    public bool m_succeedOnArea;
}
