namespace Tarvek.Desktop.Hosting;

/// <summary>Answers in the player's place when nobody is there to ask: without a window, or under a script.</summary>
public sealed class ScriptedDialogs : IDialogs
{
    /// <summary>The answer to every question that takes yes or no.</summary>
    public bool Agrees { get; set; } = true;

    /// <summary>The answer to every file dialog; null closes it without a choice.</summary>
    public string? ChosenFile { get; set; }

    public void ChooseFile(string title, string kind, string patterns, string folder, Action<string?> chosen)
    {
        var answer = ChosenFile;
        Log.Info($"{title}: {answer ?? "nothing chosen"}");
        MainThread.Post(() => chosen(answer));
    }

    public bool Confirm(string title, string question)
    {
        Log.Info($"{title}: {question} {(Agrees ? "Yes" : "No")}");
        return Agrees;
    }
}
