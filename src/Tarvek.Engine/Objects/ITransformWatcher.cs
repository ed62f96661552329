namespace Tarvek.Engine.Objects;

/// <summary>Lets a system do work only for what moved. See <see cref="Transform.Watch"/>.</summary>
public interface ITransformWatcher
{
    /// <summary>
    /// The world pose has changed. Only take note here, and read the pose later: it is not told again until somebody has.
    /// </summary>
    void OnMoved();
}
