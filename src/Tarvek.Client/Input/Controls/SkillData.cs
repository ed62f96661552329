namespace Tarvek.Client.Input.Controls;

/// <summary>The skill that one button casts.</summary>
internal sealed class SkillData
{
    public bool isInit;
    public int skillID;
    public int freeMode;

    /// <summary>The longest cast distance, in world units.</summary>
    public float distanceMax;

    /// <summary>The length of the direction, or the radius of the area or sector.</summary>
    public float range;

    /// <summary>The width of the direction, or the sector's angle in degrees.</summary>
    public float rotate;

    public TouchButton? skillButton;

    public void Reset() => (isInit, skillID, freeMode, distanceMax, range, rotate) = (false, 0, 0, 0, 0, 0);
}
