namespace Tarvek.Client.Scene.Creatures;

/// <summary>Jitters the clip speeds of an insect, between 15 and 25.</summary>
internal sealed class CockroachScript : ClipSpeedJitter
{
    protected override float SlowestSpeed => 15;

    protected override float FastestSpeed => 25;
}
