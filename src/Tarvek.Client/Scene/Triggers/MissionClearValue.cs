namespace Tarvek.Client.Scene.Triggers;

/// <summary>A mission cleared by values reached.</summary>
internal sealed class MissionClearValue : MissionClear
{
    [Authored]
    public string[] m_targetValues = [];

    [Authored]
    public bool m_succeedOnValue;
}
