namespace Tarvek.Client.Scene.Creatures;

/// <summary>Jitters the clip speeds of a fish, between 10 and 20.</summary>
internal sealed class FishScript : ClipSpeedJitter
{
    protected override float SlowestSpeed => 10;

    protected override float FastestSpeed => 20;
}
