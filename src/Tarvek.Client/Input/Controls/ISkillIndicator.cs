namespace Tarvek.Client.Input.Controls;

/// <summary>
/// The skill-aiming shapes on the ground, as the battle controls drive them while a skill button is held. The
/// indicator component registers itself in <see cref="Current"/>; without one the controls aim and cast all the same.
/// </summary>
internal interface ISkillIndicator
{
    /// <summary>The indicator of the running game, if one has been made.</summary>
    static ISkillIndicator? Current { get; set; }

    Transform? ControllerTransform { get; set; }

    Vector3 AttackObjectPosition { get; set; }

    Quaternion AttackObjectRotation { get; set; }

    /// <summary>Where the circular area lies.</summary>
    Vector3 AttackRoundObjectPosition { get; set; }

    /// <summary>Which way the sector points: a rotation, whatever the name says.</summary>
    Quaternion AttackARoundObjectPosition { get; set; }

    void SetMaxAttackRange(float distance);

    void SetAttackDirectionRange(bool isShow, float width, float length);

    void SetAttackARoundObjectRange(bool isShow, float angle, float radius);

    void SetAttackRoundObjectRange(bool isShow, float radius);

    /// <summary>Red while the release would cancel, else blue.</summary>
    void SetSkillRenderer(bool isRed);

    void StartShow(bool isRotation);

    void HiddenObject();
}
