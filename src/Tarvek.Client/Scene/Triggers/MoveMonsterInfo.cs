namespace Tarvek.Client.Scene.Triggers;

/// <summary>Where a hidden monster of this name is put once the views have ended.</summary>
internal sealed class MoveMonsterInfo
{
    [Authored]
    public string monsterName = "";

    [Authored]
    public Vector3 toPos;

    public void Move(SceneObject go) => go.Transform.Position = toPos;
}
