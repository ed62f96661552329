using Tarvek.Client.UI.Widgets.Lines;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>Has the tactical line of <paramref name="go"/> follow two objects, shown or hidden.</summary>
    public static void SetTacticalLine(SceneObject? go, SceneObject? start, SceneObject? end, bool isOpen) =>
        go?.GetComponent<TacticalLine>()?.SetTacticalLine(start, end, isOpen);

    /// <summary>Draws the tactical line of <paramref name="go"/> between two points, shown or hidden.</summary>
    public static void SetTacticalLine(SceneObject? go, Vector3 start, Vector3 end, bool isOpen) =>
        go?.GetComponent<TacticalLine>()?.SetTacticalLine(start, end, isOpen);
}
