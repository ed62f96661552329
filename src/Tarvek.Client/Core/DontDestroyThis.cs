namespace Tarvek.Client.Core;

/// <summary>Keeps its object when other scenes are loaded.</summary>
internal sealed class DontDestroyThis : Component
{
    protected override void OnFirstFrame() => SceneObject.SurviveSceneLoads();
}
