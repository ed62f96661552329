namespace Tarvek.Client.Input.Cameras;

/// <summary>The turning input of one frame, cleared after each state step.</summary>
internal sealed class CamInput
{
    /// <summary>Horizontal turn.</summary>
    public float mX;

    /// <summary>Vertical turn.</summary>
    public float mY;

    /// <summary>Zoom. Nothing sets it yet; the steps that would read it are left out until something does.</summary>
    public float mSW;

    public void Clear() => (mX, mY, mSW) = (0, 0, 0);
}
