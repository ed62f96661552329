using Tarvek.Client.Character.Aiming;
using Tarvek.Engine.Rendering.Materials;
using EngineLog = Tarvek.Engine.Diagnostics.Log;

namespace Tarvek.Client;

internal static partial class Util
{
    private static readonly PropertyId ProjectorColor = "_Color";

    /// <summary>The projectors that were given a material of their own by <see cref="SetProjectorColor"/>, by instance id.</summary>
    public static HashSet<int> prjectorSet { get; } = [];

    /// <summary>Sizes the first projector under an object to a reach, through the aiming indicator.</summary>
    public static void SetAttackRangeTrans(Transform? trans, float range) =>
        UserSkillController.Instance?.SetAttackRangeTrans(trans, range);

    /// <summary>Sizes and places the first projector under an object as a direction rectangle.</summary>
    public static void SetAttackDirectionRangeTrans(Transform? trans, float rotate, float range, float offset) =>
        UserSkillController.Instance?.SetAttackDirectionRangeTrans(trans, rotate, range, offset);

    /// <summary>Tints the first projector under an object, giving it a material of its own the first time.</summary>
    public static void SetProjectorColor(Transform? trans, Color color)
    {
        if (trans is null)
            return;

        if (UserSkillController.FirstProjector(trans) is not { } projector)
        {
            EngineLog.Error($"SetProjectorColor - {trans.Name} has no projector");
            return;
        }
        if (projector.Material is not { } material)
            return;

        if (prjectorSet.Add(projector.InstanceId))
            projector.Material = material = new Material(material);
        material.SetColor(ProjectorColor, color);
    }

    /// <summary>Accepted and ignored.</summary>
    public static void AddRectRangeTarget(Vector3 left, Vector3 right, Vector3 leftEnd, Vector3 rightEnd) { }

    /// <inheritdoc cref="AddRectRangeTarget"/>
    public static void AddCircularRangeTarget(Vector3 pos, float range) { }

    /// <inheritdoc cref="AddRectRangeTarget"/>
    public static void AddSectorRangeTarget(Vector3 pos1, Vector3 pos2, Vector3 pos3, Vector3 pos4) { }
}
