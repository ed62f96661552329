namespace Tarvek.Client.Scene.Creatures;

/// <summary>Jitters the clip speeds of a bird, between 10 and 20.</summary>
internal sealed class BirdScript : ClipSpeedJitter
{
    protected override float SlowestSpeed => 10;

    protected override float FastestSpeed => 20;
}
