using Tarvek.Engine.Physics;
using Tarvek.Kits.Graphs.Dialogue;

namespace Tarvek.Client.Scene.Triggers;

/// <summary>
/// Starts a conversation when the player taps the object's collider. The object hides while it runs, so that it cannot
/// be tapped twice, and shows again when the conversation ends, however it ends.
/// </summary>
internal sealed class ClickToStartDialogue : Component, IColliderClickListener
{
    /// <summary>The owner that runs the conversation; it must lie on another object, which stays active.</summary>
    [Authored]
    public DialogueTreeOwner? dialogue;

    void IColliderClickListener.OnColliderClicked()
    {
        // Without a conversation the object would hide for good.
        if (!IsRunning || dialogue.OrNull() is not { } owner)
            return;

        SceneObject.SetActive(false);
        owner.StartBehaviour(_ =>
        {
            if (this.IsAlive())
                SceneObject.SetActive(true);
        });
    }
}
