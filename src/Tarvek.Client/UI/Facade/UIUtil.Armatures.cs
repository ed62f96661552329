using Tarvek.Client.UI.Facade;
using Tarvek.Kits.Armatures;

namespace Tarvek.Client;

// Flat figures of bones and pictures. Each operation plays the clip configured on the armature.
internal sealed partial class UIUtil
{
    /// <summary>The armatures' one line, for a missing target and a missing armature alike.</summary>
    private static readonly FailureLine ArmatureLine = new("{0} - bad trans", "{0} - bad trans");

    /// <summary>Plays the configured clip from its start, as often as configured; nothing without a configured clip.</summary>
    public static void PlayArmature(Transform? trans)
    {
        if (Target.Find<Armature>(trans, ArmatureLine, "Armature") is { animationName.Length: > 0 } armature)
            armature.Play(armature.animationName, armature.playTimes);
    }

    /// <summary>Plays the configured clip once from one frame to another, and stops there.</summary>
    public static void PlayArmatureByFrame(Transform? trans, uint beginFrame, uint endFrame)
    {
        if (Target.Find<Armature>(trans, ArmatureLine, "Armature") is { } armature)
            armature.PlayFrames(armature.animationName, (int)beginFrame, (int)endFrame, 1);
    }

    /// <summary>Stops the configured clip where it is.</summary>
    public static void StopArmature(Transform? trans)
    {
        if (Target.Find<Armature>(trans, ArmatureLine) is { } armature)
            armature.Stop(armature.animationName);
    }

    /// <summary>Shows frame 1 of the configured clip and stays there.</summary>
    public static void ResetAnimation(Transform? trans)
    {
        if (Target.Find<Armature>(trans, ArmatureLine) is { } armature)
            armature.GotoAndStopByFrame(armature.animationName, 1);
    }

    /// <summary>
    /// Sorts the armature of each direct child by order, from <paramref name="order"/>, on the sorting layer "HighestUI"
    /// for 3, "TopUI" for 2 and "Default" otherwise.
    /// </summary>
    public static void SetArmatureSortingOrder(Transform? trans, int order, int layer)
    {
        if (!Target.Exists(trans, FailureLine.Plain))
            return;

        var layerName = layer switch
        {
            3 => SortingLayers.HighestUI,
            2 => SortingLayers.TopUI,
            _ => SortingLayers.Default,
        };
        foreach (var child in trans.Children)
        {
            if (child.GetComponent<Armature>() is not { } armature)
                continue;
            armature.sortingMode = ArmatureSortingMode.SortByOrder;
            armature.sortingLayerName = layerName;
            armature.sortingOrder = order;
        }
    }
}
