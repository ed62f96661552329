using Tarvek.Client.Character.Aiming;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>Sets the radius and angle, in degrees, of the first sector marker in the object or below it.</summary>
    public static void SetGameSectorData(SceneObject? go, float rotate, float range)
    {
        if (go?.GetComponentInChildren<GameSectorMesh>() is not { } sector)
            return;

        (sector.radius, sector.angleDegree) = (range, rotate);
    }
}
