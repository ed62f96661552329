namespace Tarvek.Engine.Sound;

/// <summary>A device that plays what it draws from <see cref="Mixer.Mix"/>, on a thread and at a pace of its own.</summary>
public interface ISoundOutput
{
    void Start();

    /// <summary>Returns once the device draws no more.</summary>
    void Stop();
}
