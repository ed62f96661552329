using Tarvek.Client.Input.Cameras;

namespace Tarvek.Client.Input.Controls;

// The movement and flight joysticks, the camera control, the attack button and the interruptions.
internal sealed partial class GameTouchControls
{
    public void MoveJoystickDown(float axisX, float axisY)
    {
        if (!IsActive)
            return;

        var isDoublePress = IsDoublePress(ref lastMoveDownTime);
        (moveX, moveY) = (axisX, axisY);
        Host?.contmovedown?.Call(isDoublePress);
        Camera?.MoveDown();
    }

    public void MoveJoystickMove(float axisX, float axisY)
    {
        (moveX, moveY) = (axisX, axisY);
        PlayerMovement(axisX, axisY);
    }

    public void MoveJoystickUp(float axisX, float axisY)
    {
        if (!IsActive)
            return;

        (moveX, moveY) = (axisX, axisY);
        Host?.contmoveup?.Call();
        Camera?.MoveUp();
    }

    public void FlyJoystickDown(float axisX, float axisY)
    {
        if (!IsActive)
            return;

        Host?.contflydown?.Call(IsDoublePress(ref lastFlyDownTime));
        Camera?.MoveDown();
    }

    public void FlyJoystickMove(float axisX, float axisY) => PlayerTurnTo(moveX, moveY, axisX, axisY);

    public void FlyJoystickUp(float axisX, float axisY)
    {
        if (!IsActive)
            return;

        Host?.contflyup?.Call();
        Camera?.MoveUp();
    }

    public void PlayerRotation(float horizontal, float vertical) => Camera?.SetCameraRotation(horizontal, vertical);

    public void AttackBtnDown()
    {
        if (IsActive)
            Host?.contbattle?.Call(true);
    }

    public void AttackBtnUp()
    {
        if (IsActive)
            Host?.contbattle?.Call(false);
    }

    /// <summary>Lets go of every control without casting, as when a dialogue takes over.</summary>
    public void InterruptGameTouchEnable()
    {
        if (!isInitialize)
            return;

        isSkillDown = false;
        moveJoystick.OrNull()?.OnPress(false);
        ReleaseAll();
    }

    /// <summary>As <see cref="InterruptGameTouchEnable"/>, but resets the movement joystick and keeps a held skill.</summary>
    public void SetGameTouchEnable(bool isEnable)
    {
        if (!isInitialize)
            return;

        moveJoystick.OrNull()?.ControlReset();
        ReleaseAll();
    }

    /// <summary>Lets go of the movement joystick and lets it move or holds it still.</summary>
    public void SetIsGameTouchMove(bool isMove)
    {
        if (!isInitialize)
            return;

        moveJoystick.OrNull()?.OnPress(false);
        PlayerMovement(0, 0);
        moveJoystick.OrNull()?.isCanMove = isMove;
    }

    /// <summary>Every non-zero move goes out, and then exactly one (0, 0).</summary>
    private void PlayerMovement(float h, float v)
    {
        if (!IsActive)
            return;

        var isMoving = h != 0 || v != 0;
        if (isMoving || isPlayerMovement)
        {
            isPlayerMovement = false;
            Host?.contmove?.Call(h, v);
        }
        if (isMoving)
            isPlayerMovement = true;
    }

    private void PlayerTurnTo(float heldX, float heldY, float h, float v)
    {
        if (!IsActive)
            return;

        var isTurning = h != 0 || v != 0;
        var isTraceHero = heldX != 0 || heldY != 0;
        if (isTurning || isPlayerTurnTo)
        {
            isPlayerTurnTo = false;
            if (isTraceHero)
                Host?.contturn?.Call(h, v);
            else
                Host?.contturn?.Call(0f, 0f);
            isPlayerTurnTo = isTurning;
        }
        Camera?.SetCameraFlyRotation(h, v, isTraceHero);
    }

    /// <summary>A second press within half a second is a double press, and the one after it is single again.</summary>
    private static bool IsDoublePress(ref float lastDownTime)
    {
        var now = Time.Now;
        var isDouble = now - lastDownTime < DoublePressSeconds;
        lastDownTime = isDouble ? 0 : now;
        return isDouble;
    }

    private void ReleaseAll()
    {
        // Released before it hides, or its cancel object stays up and the next aimed skill keeps the old aim.
        ReleaseSkillJoystick();
        attackBtn.OrNull()?.OnPress(false);
        ReleaseSkillButtons();
        PlayerMovement(0, 0);
        PlayerTurnTo(0, 0, 0, 0);
        Camera?.MoveReset();
    }
}
