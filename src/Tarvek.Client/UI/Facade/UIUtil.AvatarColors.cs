using Tarvek.Client.Character.Hits;
using Tarvek.Client.UI.Facade;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    // The scripts' line for a missing component names neither the operation nor the object.
    private static readonly FailureLine AvatarColorLines = new(
        "{0} - bad trans",
        "trans - bad trans has no component {2}"
    );

    /// <summary>Flashes an avatar in <paramref name="color"/>, which fades back to the avatar's own colours within a second.</summary>
    public static void SetAvatarColorTween(Transform? trans, Color color) =>
        Target.Find<AvatarColorTween>(trans, AvatarColorLines)?.SetColor(color);

    public static void SetAvatarColorTween(Transform? trans, float r, float g, float b, float a) =>
        SetAvatarColorTween(trans, new Color(r, g, b, a));
}
