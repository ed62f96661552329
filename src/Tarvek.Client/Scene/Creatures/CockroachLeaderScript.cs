namespace Tarvek.Client.Scene.Creatures;

/// <summary>A leader for crawling insects that stays pinned to the world's origin.</summary>
internal sealed class CockroachLeaderScript : Component
{
    protected override void Update() => Transform.Position = Vector3.Zero;
}
