namespace Tarvek.Desktop.Voice;

/// <summary>Hears the player, as 16-bit samples at 8000 a second, one channel.</summary>
public interface IMicrophone
{
    /// <summary>Starts listening; false, after a warning, when there is no microphone.</summary>
    bool Start();

    /// <summary>Stops listening and gives what was heard since the start.</summary>
    short[] Stop();
}
