/*
 * Carries a skill from press to cast. AddUiSkillData and UpdateUiSkillData fill skillDataMap,
 * which ties each skill to its button. SkillBtnDown copies the skill's mode and distance into the
 * panel and sets isSkillDown; while that holds, the joystick or UpdateSkillPosition moves the aim
 * and StepExplanation counts towards the explanation. SkillBtnUp then reads the aim and calls the
 * scripts, whereas CancelSkill clears the hold first, so no cast follows.
 */
using static Tarvek.Client.Input.Controls.FreeMode;

namespace Tarvek.Client.Input.Controls;

// Skill buttons: press to aim, drag to steer the aim, release to cast, or release on the cancel area to drop it.
internal sealed partial class GameTouchControls
{
    private const string UpperSkill = "skill_1";
    private const string LeftSkill = "skill_4";

    /// <summary>Gives the button of this name the skill of this name, unless one of the two is known already.</summary>
    public void AddUiSkillData(string skillName, string buttonName)
    {
        if (skillDataMap.ContainsKey(skillName) || TouchControlRegistry.Button(buttonName) is not { } button)
            return;

        var data = new SkillData { skillButton = button };
        // The key leads from the button back to its skill: SkillBtnDown and SkillBtnUp look it up
        // in skillDataMap.
        button.myKey = skillName;
        button.Init();
        skillDataMap[skillName] = data;
    }

    /// <summary>Sets what a skill does; an unknown skill is added on the named button first.</summary>
    public void UpdateUiSkillData(
        string basisName,
        int skillID,
        int freeMode,
        float distanceMax,
        float range,
        float rotate,
        string buttonName
    )
    {
        if (!skillDataMap.ContainsKey(basisName))
        {
            if (string.IsNullOrEmpty(buttonName))
                return;
            AddUiSkillData(basisName, buttonName);
        }
        // Looked up again because AddUiSkillData adds nothing when no button of that name is
        // registered.
        if (!skillDataMap.TryGetValue(basisName, out var data))
            return;

        data.Reset();
        (data.skillID, data.freeMode, data.distanceMax, data.range, data.rotate) = (
            skillID,
            freeMode,
            distanceMax,
            range,
            rotate
        );
        // Marks the skill as filled in; ReleaseSkillButtons passes over those that are not.
        data.isInit = true;
    }

    /// <summary>The scripts' state of a skill; -1 when the panel is hidden, the skill unknown or the scripts unbound.</summary>
    public int GetSkillState(string skillName)
    {
        if (!IsActive || !skillDataMap.TryGetValue(skillName, out var data) || Host?.contskillstate is not { } ask)
            return -1;
        // Callers test for a value below zero, so a negative answer from the scripts refuses the
        // skill just as -1 does, while 0 allows it.
        return ask.Invoke<int, int>(data.skillID);
    }

    public void SkillBtnDown(TouchButton? button)
    {
        if (button.OrNull() is null)
            return;

        var skillName = button!.myKey;
        var hero = controllerTransform.OrNull();
        if (hero is null || GetSkillState(skillName) < 0 || !skillDataMap.TryGetValue(skillName, out var data))
        {
            // Without a hero there is nothing to aim from, so the press is refused like a skill that cannot be used.
            button.cancelBtn.OrNull()?.SetActive(false);
            return;
        }

        // Set before anything below asks IsJoystickAimed, which reads curFreeMode and would
        // otherwise answer for the previous skill.
        curFreeMode = data.freeMode;
        curDistanceMax = data.distanceMax;
        ShowIndicator(hero, data);
        if (IsJoystickAimed)
            PutJoystickBeside(button);
        skillJoystick.OrNull()?.SetSkillRenderer(false);
        Indicator?.SetSkillRenderer(false);
        ShowShape(hero, data);

        (isSkillDown, explainSkillName, showSkillExplainTime) = (true, skillName, 0);
        Indicator?.StartShow(!IsJoystickAimed);
        // Called after isSkillDown is set, so a script that corrects the aim from inside this call
        // gets past the check in UpdateSkillPosition.
        Host?.contuseskilldown?.Call(data.skillID);
    }

    public void SkillBtnMove(TouchButton? button, float x, float y)
    {
        if (button.OrNull() is null || !isSkillDown)
            return;

        if (IsJoystickAimed)
            skillJoystick.OrNull()?.OnDrag(Vector2.Zero);
        skillButtonRadius = button!.btnRadius;
        skillbuttonScreenPos = button.btnScreenPos;
        // Dragging off the button ends the explanation: with a radius of 50, a finger 60 pixels
        // from the centre hides it, and one at exactly 50 does not.
        if (Vector3.Distance(skillbuttonScreenPos, new Vector3(x, y, 0)) > skillButtonRadius && IsShowSkillExplain)
            HideExplanation();
    }

    public void SkillBtnUp(TouchButton? button)
    {
        if (button.OrNull() is null || !IsActive)
            return;

        Indicator?.HiddenObject();
        // The axes are read before the joystick is let go, so the flag sent with the cast tells
        // how the player held the stick.
        var h = TouchControlRegistry.GetAxis(SkillJoystickName, "Horizontal");
        var v = TouchControlRegistry.GetAxis(SkillJoystickName, "Vertical");
        ReleaseSkillJoystick();
        var isJoystickCancelled = skillJoystick.OrNull()?.IsMoveToCancelBtn() ?? false;

        // The indicator and joystick are put away even when no skill is held; after CancelSkill,
        // the release ends here without a cast.
        if (!isSkillDown)
            return;
        isSkillDown = false;

        var key = button!.myKey;
        // The state is asked again, since a skill that was usable at the press may have become
        // unusable while held.
        if (!skillDataMap.TryGetValue(key, out var data) || GetSkillState(key) < 0)
            return;
        // Modes aimed by the joystick are dropped through its cancel check, the others through the
        // button's.
        if (IsJoystickAimed ? isJoystickCancelled : button.IsMoveToCancelBtn())
            return;
        if (controllerTransform.OrNull() is not { } hero)
            return;

        // Must come before the mode is reset to 0, which is Target, or the aimed area or rotation
        // would be ignored.
        var (place, turn) = AimedPlaceOf(hero);
        (curFreeMode, curDistanceMax) = (0, 0);
        // The last argument is true when the stick was centred at release, as after a plain tap.
        Host?.contuseskill?.Call(data.skillID, place.X, place.Y, place.Z, turn.EulerAngles.Y, h == 0 && v == 0);
    }

    /// <summary>Scripts correct the aim while a skill is held.</summary>
    public void UpdateSkillPosition(Vector3 skillPos, float anglesY)
    {
        if (!isSkillDown || Indicator is not { } indicator)
            return;

        // Modes that the joystick does not aim have no case and ignore the correction. A stick
        // that is off centre overwrites it at the next Aim.
        switch ((FreeMode)curFreeMode)
        {
            case SelectArea:
                indicator.AttackRoundObjectPosition = skillPos;
                break;
            case SelectSector:
                indicator.AttackARoundObjectPosition = WithYaw(indicator.AttackARoundObjectPosition, anglesY);
                break;
            case SelectDirection:
                indicator.AttackObjectRotation = WithYaw(indicator.AttackObjectRotation, anglesY);
                break;
        }
    }

    /// <summary>Drops a held skill without casting it.</summary>
    public void CancelSkill()
    {
        Indicator?.HiddenObject();
        ReleaseSkillJoystick();
        // Cleared before the buttons are let go, so a SkillBtnUp raised by their release stops
        // before the cast.
        isSkillDown = false;
        attackBtn.OrNull()?.OnPress(false);
        ReleaseSkillButtons();
    }

    private void PutJoystickBeside(TouchButton button)
    {
        if (skillJoystick.OrNull() is not { } joystick)
            return;

        joystick.SetShowVisible(true);
        // The button's local position is given to the joystick as it is, so both need parents with
        // the same local space.
        var place = button.Transform.LocalPosition;
        if (joystick.joystickBackgroundImage.OrNull() is { } background)
        {
            // These two buttons get the joystick shifted by a third of its background: a height of
            // 150 raises it by 50 for the upper one.
            if (button.myName == UpperSkill)
                place.Y += background.Height / 3;
            else if (button.myName == LeftSkill)
                place.X -= background.Width / 3;
        }
        joystick.Transform.LocalPosition = place;
        // Read after the local position is set, so the joystick gets its new world position.
        joystick.SetJoystickPosition(joystick.Transform.Position);
        joystick.OnPress(true);
    }

    private void ReleaseSkillButtons()
    {
        foreach (var data in skillDataMap.Values)
        {
            if (data.isInit)
                data.skillButton.OrNull()?.OnPress(false);
        }
    }

    /// <summary>
    /// Replaces the yaw and keeps the other two angles: (10, 90, 0) with a yaw of 45 becomes (10,
    /// 45, 0).
    /// </summary>
    private static Quaternion WithYaw(Quaternion rotation, float yaw) =>
        Quaternion.Euler(rotation.EulerAngles with { Y = yaw });

    /// <summary>The explanation of a held skill shows after a second, and goes when the skill is let go.</summary>
    private void StepExplanation()
    {
        if (isSkillDown)
        {
            // HideExplanation clears the name, so an explanation hidden by dragging stays away
            // until the next press sets one.
            if (IsShowSkillExplain || explainSkillName is null)
                return;
            showSkillExplainTime += Time.Delta;
            // The limit itself is not enough: with frames of 0.25 seconds, the fourth reaches 1.0
            // and the fifth shows the explanation.
            if (showSkillExplainTime > ExplainAfterSeconds)
            {
                showSkillExplainTime = 0;
                Host?.setSkillExplainState?.Call(true, explainSkillName);
                IsShowSkillExplain = true;
            }
        }
        else if (IsShowSkillExplain && explainSkillName is not null)
        {
            showSkillExplainTime = 0;
            HideExplanation();
        }
    }

    private void HideExplanation()
    {
        // The scripts get the name before it is cleared, so they can tell which explanation to
        // hide.
        Host?.setSkillExplainState?.Call(false, explainSkillName);
        (explainSkillName, IsShowSkillExplain) = (null, false);
    }
}
