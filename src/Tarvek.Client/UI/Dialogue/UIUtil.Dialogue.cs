using Tarvek.Client.UI.Dialogue;
using Tarvek.Kits.Graphs.Dialogue;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    /// <summary>Starts the conversation of the object's dialogue-tree owner; nothing without one.</summary>
    public static void StartDialogTree(SceneObject? go)
    {
        if (!go.IsAlive())
        {
            Log.Error("StartDialogTree DialogTree 是空的！！！");
            return;
        }
        if (go.GetComponent<DialogueTreeOwner>() is not { } owner)
            return;

        owner.StartBehaviour();
        Log.Error("Dialog tree start");
    }

    /// <summary>Stops the conversation of the object's dialogue-tree owner, as not successful.</summary>
    public static void StopDialogTree(SceneObject? go)
    {
        if (!go.IsAlive())
        {
            Log.Error("StopDialogTree DialogTree 是空的！！！");
            return;
        }
        go.GetComponent<DialogueTreeOwner>()?.StopBehaviour(success: false);
    }

    /// <summary>Goes on to the next line; a script error without a presenter.</summary>
    public static void NormalDialogContinue() => Presenter.NormalDialogContinue();

    /// <summary>Answers the open choice; a script error without a presenter.</summary>
    public static void SelectDialogChoice(int index) => Presenter.SelectDialogChoice(index);

    private static DialoguePresenter Presenter =>
        DialoguePresenter.Instance ?? throw new InvalidOperationException("DialoguePresenter.instance is nil");
}
