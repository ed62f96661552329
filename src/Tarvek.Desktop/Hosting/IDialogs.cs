namespace Tarvek.Desktop.Hosting;

/// <summary>The questions that the desktop host puts to the player.</summary>
public interface IDialogs
{
    /// <summary>Asks a question that takes yes or no.</summary>
    bool Confirm(string title, string question);
}
