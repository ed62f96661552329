/*
 * Turns the skill joystick's axes into an aim that is kept in the indicator, not in the panel.
 * ShowIndicator and ShowShape prepare it at the press, Aim rewrites it from Update, and
 * AimedPlaceOf reads it back at the release. The free mode picks the indicator property, so Aim
 * and AimedPlaceOf must choose the same one for a mode.
 */
using static Tarvek.Client.Input.Controls.FreeMode;

namespace Tarvek.Client.Input.Controls;

// Aiming a held skill: the joystick steers the area, direction or sector, and the indicator shows its shape.
internal sealed partial class GameTouchControls
{
    /// <summary>The aiming step of a frame: the joystick's axes move the area or turn the direction or sector.</summary>
    private void Aim(float h, float v)
    {
        // A centred stick changes nothing, so the last aim stays; going on would put the area back
        // on the hero or turn the aim to the camera's heading.
        if (h == 0 && v == 0 || !IsJoystickAimed)
            return;

        var isCancelling = skillJoystick.OrNull()?.IsMoveToCancelBtn() ?? false;
        skillJoystick.OrNull()?.SetSkillRenderer(isCancelling);
        Indicator?.SetSkillRenderer(isCancelling);
        if (Indicator is not { } indicator)
            return;

        if ((FreeMode)curFreeMode == SelectArea && controllerTransform.OrNull() is { } hero)
        {
            // Yaw alone is taken, so a camera that looks down does not tilt the offset. With h =
            // 0, v = 0.5 and curDistanceMax = 8, the area lies 4 units from the hero along the
            // camera's heading.
            var yaw = Quaternion.Euler(0, Camera?.GetCameraRotation().EulerAngles.Y ?? 0, 0);
            indicator.AttackRoundObjectPosition =
                hero.Position
                + yaw * (Vector3.Right * h * curDistanceMax)
                + yaw * (Vector3.Forward * v * curDistanceMax);
            return;
        }

        // With h as the first argument, the angle is counted from forward towards the right: h =
        // 1, v = 0 gives 90 degrees, and a camera yaw of 30 makes it 120.
        var angle = MathF.Atan2(h, v) * 57.29578f + (Camera?.camTransform.OrNull()?.EulerAngles.Y ?? 0);
        var turn = Quaternion.Euler(0, angle, 0);
        if ((FreeMode)curFreeMode == SelectSector)
            indicator.AttackARoundObjectPosition = turn;
        else
            indicator.AttackObjectRotation = turn;
    }

    private (Vector3 Place, Quaternion Turn) AimedPlaceOf(Transform hero)
    {
        // The hero's own place and rotation stand for whatever the mode does not aim.
        var (place, turn) = (hero.Position, hero.Rotation);
        if (Indicator is not { } indicator)
            return (place, turn);

        switch ((FreeMode)curFreeMode)
        {
            case SelectArea:
                var area = indicator.AttackRoundObjectPosition;
                // Height stays the hero's: an area at (3, 0, 5) and a hero at Y = 2 give (3, 2,
                // 5).
                place = place with { X = area.X, Z = area.Z };
                break;
            case SelectSector:
                // Despite its name, this property holds a rotation.
                turn = indicator.AttackARoundObjectPosition;
                break;
            case SelectDirection:
                turn = indicator.AttackObjectRotation;
                break;
        }
        return (place, turn);
    }

    private void ShowIndicator(Transform hero, SkillData data)
    {
        if (Indicator is not { } indicator)
            return;

        indicator.ControllerTransform = hero;
        if ((FreeMode)data.freeMode is not (SelfDirection or SelfSector or SelfArea or SelectSector))
            indicator.SetMaxAttackRange(data.distanceMax);
        indicator.AttackObjectPosition = hero.Position;
        indicator.AttackObjectRotation = hero.Rotation;
    }

    private static void ShowShape(Transform hero, SkillData data)
    {
        if (Indicator is not { } indicator)
            return;

        // Target has no case, so it switches no shape on.
        switch ((FreeMode)data.freeMode)
        {
            case SelfDirection or SelectDirection:
                indicator.SetAttackDirectionRange(true, data.rotate, data.range);
                break;
            case SelfSector or SelectSector:
                indicator.SetAttackARoundObjectRange(true, data.rotate, data.range);
                break;
            case SelfArea or SelectArea:
                // The area starts on the hero, so a release without any aiming casts there.
                indicator.AttackRoundObjectPosition = hero.Position;
                indicator.SetAttackRoundObjectRange(true, data.range);
                break;
        }
    }
}
