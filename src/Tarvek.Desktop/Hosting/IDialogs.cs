namespace Tarvek.Desktop.Hosting;

/// <summary>The questions that the desktop host puts to the player.</summary>
public interface IDialogs
{
    /// <summary>Asks a question that takes yes or no.</summary>
    bool Confirm(string title, string question);

    /// <summary>Asks for one file; <paramref name="chosen"/> hears its path, or null, on the main thread.</summary>
    /// <param name="patterns">Such as "*.jpg;*.png".</param>
    void ChooseFile(string title, string kind, string patterns, string folder, Action<string?> chosen);
}
