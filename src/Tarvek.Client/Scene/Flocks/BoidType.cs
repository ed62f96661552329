namespace Tarvek.Client.Scene.Flocks;

/// <summary>Which kind of boid a flock builds.</summary>
internal enum BoidType
{
    AIR = 0,
    WATER = 1,
    GROUND = 2,
}
