using Tarvek.Client.Core;
using Tarvek.Client.Input.Cameras;
using Tarvek.Client.Input.Controls;
using Tarvek.Engine.Input;

namespace Tarvek.Client;

// The battle controls for scripts. Without a battle panel each operation does nothing and answers false.
internal static partial class Util
{
    private static GameTouchControls? Controls => GameTouchControls.Instance;

    /// <summary>The hero that skills are cast from.</summary>
    public static void UpdateControllerData(SceneObject? controllert) => Controls?.UpdateControllerData(controllert);

    /// <summary>Puts the skill of this name on the button of this name.</summary>
    public static void AddUiSkillData(string skillName, string buttonName) =>
        Controls?.AddUiSkillData(skillName, buttonName);

    /// <summary>Sets a skill's id, aiming mode, longest distance, range and width or angle.</summary>
    public static void UpdateUiSkillData(
        string basisName,
        int skillID,
        int freeMode,
        float distanceMax,
        float range,
        float rotate,
        string buttonName
    ) => Controls?.UpdateUiSkillData(basisName, skillID, freeMode, distanceMax, range, rotate, buttonName);

    /// <summary>Corrects the aim of a held skill: the area's place or the yaw in degrees.</summary>
    public static void UpdateSkillPosition(Vector3 skillPos, float anglesY) =>
        Controls?.UpdateSkillPosition(skillPos, anglesY);

    /// <summary>How fast the camera's focus follows the hero; only while a battle panel exists.</summary>
    public static void SetHeroMoveSpeed(float moveSpeed)
    {
        if (Controls is not null)
            CameraController.Instance?.SetHeroMoveSpeed(moveSpeed);
    }

    /// <summary>While attacking, the camera's focus stays on the hero; only while a battle panel exists.</summary>
    public static void SetHeroIsAttack(bool isAttack)
    {
        if (Controls is not null)
            CameraController.Instance?.SetHeroIsAttack(isAttack);
    }

    /// <summary>Has the desktop client report a key's presses to the scripts, while a battle panel exists.</summary>
    public static void AddKeyCode(int keyCode) => AddKeyCode((Key)keyCode);

    /// <inheritdoc cref="AddKeyCode(int)"/>
    public static void AddKeyCode(Key keyCode)
    {
        if (Controls is not null)
            GGameManager.Instance?.AddKeyCode(keyCode);
    }

    /// <summary>Lets go of every control without casting.</summary>
    public static void InterruptGameTouchEnable() => Controls?.InterruptGameTouchEnable();

    /// <summary>Lets go of the movement joystick, and lets it move or holds it.</summary>
    public static void SetIsGameTouchMove(bool isMove) => Controls?.SetIsGameTouchMove(isMove);

    /// <summary>Whether a skill button is held.</summary>
    public static bool GetIsSkillDown() => Controls?.GetIsSkillDown() ?? false;

    /// <summary>Drops a held skill without casting it.</summary>
    public static void CancelSkill() => Controls?.CancelSkill();

    public static bool ControllersEnable() => Controls?.ControllersEnable() ?? false;

    public static bool ControllersActive() => Controls?.ControllersActive() ?? false;
}
