namespace Tarvek.Client.Input.Controls;

/// <summary>One frame of a knob gliding back to the centre of its joystick, shared by every joystick that glides.</summary>
internal static class KnobReturn
{
    /// <summary>Moves <paramref name="current"/> towards <paramref name="home"/>; true once it has arrived there.</summary>
    /// <remarks>Arrival is judged by the rounded squared lengths before the move, as the tuned joysticks expect.</remarks>
    public static bool Step(ref Vector3 current, Vector3 home, ref float xVel, ref float yVel, float smoothFactor)
    {
        var isHome = Scalar.RoundToInt(home.LengthSquared()) == Scalar.RoundToInt(current.LengthSquared());
        var time = smoothFactor * Time.SmoothDelta;
        current.X = Scalar.SmoothDamp(current.X, home.X, ref xVel, time, Time.Delta);
        current.Y = Scalar.SmoothDamp(current.Y, home.Y, ref yVel, time, Time.Delta);
        if (isHome)
            (current, xVel, yVel) = (home, 0, 0);
        return isHome;
    }
}
