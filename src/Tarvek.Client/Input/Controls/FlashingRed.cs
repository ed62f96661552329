namespace Tarvek.Client.Input.Controls;

/// <summary>Shows a red overlay over the battle screen while the hero is in danger, and hides it with itself.</summary>
internal sealed class FlashingRed : Component
{
    public bool isRed;

    /// <summary>Kept from the start; the overlay shows steadily.</summary>
    public float intervalTime = 0.1f;

    /// <summary>The overlay object of the scene.</summary>
    [Authored]
    public SceneObject? red;

    public void StartFlashingRed(float time)
    {
        intervalTime = time;
        isRed = true;
        red.OrNull()?.SetActive(true);
    }

    public void StopFlashingRed()
    {
        if (!isRed)
            return;

        isRed = false;
        red.OrNull()?.SetActive(false);
    }

    protected override void OnEnabled()
    {
        if (isRed)
            red.OrNull()?.SetActive(true);
    }

    protected override void OnDisabled()
    {
        if (isRed)
            red.OrNull()?.SetActive(false);
    }
}
