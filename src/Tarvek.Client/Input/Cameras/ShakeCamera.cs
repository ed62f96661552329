namespace Tarvek.Client.Input.Cameras;

/// <summary>
/// Shakes its object in cycles that swing about its resting pose and, unless fixed, die down cycle by cycle. It sits on
/// the scene camera, and moves it after the camera controller has placed the rig.
/// </summary>
[UpdateOrder(1001)]
internal sealed class ShakeCamera : Component
{
    public Vector3 positionShake;
    public Vector3 angleShake;
    public float cycleTime = 0.2f;
    public int cycleCount = 6;
    public bool fixShake;
    public bool unscaleTime;
    public bool bothDir = true;

    /// <summary>Kept from the start; the shake runs <see cref="cycleCount"/> cycles.</summary>
    public float fCycleCount;

    public bool autoDisable = true;
    public float currentTime;
    public int curCycle;
    public Vector3 curPositonShake;
    public Vector3 curAngleShake;
    public Vector3 startPosition;
    public Vector3 startAngles;

    private bool hasStartPose;

    public ShakeCamera() => Enabled = false;

    private bool IsShaking => Enabled && hasStartPose && curCycle < cycleCount;

    public void StartShake(
        Vector3 positionShake,
        Vector3 angleShake,
        float cycleTime,
        int cycleCount,
        bool fixShake,
        bool bothDir,
        float fCycleCount,
        bool unscaleTime,
        bool autoDisable
    )
    {
        // A finished shake that stayed enabled is no longer running, so its old start pose must not come back.
        var takesNewPose = !IsShaking;
        (this.positionShake, this.angleShake, this.cycleTime, this.cycleCount) = (
            positionShake,
            angleShake,
            cycleTime,
            cycleCount
        );
        (this.fixShake, this.bothDir, this.fCycleCount, this.unscaleTime, this.autoDisable) = (
            fixShake,
            bothDir,
            fCycleCount,
            unscaleTime,
            autoDisable
        );
        (currentTime, curCycle, curPositonShake, curAngleShake) = (0, 0, positionShake, angleShake);
        if (takesNewPose)
        {
            (startPosition, startAngles, hasStartPose) = (Transform.LocalPosition, Transform.LocalEulerAngles, true);
            Enabled = true;
        }
    }

    protected override void LateUpdate()
    {
        if (!hasStartPose)
            return;

        if (curCycle >= cycleCount)
        {
            if (autoDisable)
                Enabled = false;
            return;
        }

        if (cycleTime <= 0)
        {
            // No cycle can pass in a time of 0; the shake is over rather than a loop that never ends.
            curCycle = cycleCount;
            RestoreStartPose();
            return;
        }

        currentTime += unscaleTime ? Time.UnscaledDelta : Time.Delta;
        while (currentTime >= cycleTime)
        {
            currentTime -= cycleTime;
            curCycle++;
            if (curCycle >= cycleCount)
            {
                RestoreStartPose();
                return;
            }
            if (!fixShake)
                DieDown();
        }
        Swing(MathF.Sin(currentTime * (bothDir ? MathF.Tau : MathF.PI) / cycleTime));
    }

    protected override void OnDisabled()
    {
        if (hasStartPose)
            RestoreStartPose();
    }

    private void DieDown()
    {
        var left = (float)(cycleCount - curCycle) / cycleCount;
        curPositonShake = positionShake * left;
        curAngleShake = angleShake * left;
    }

    private void Swing(float s)
    {
        if (positionShake != Vector3.Zero)
            Transform.LocalPosition = startPosition + curPositonShake * s;
        if (angleShake != Vector3.Zero)
            Transform.LocalEulerAngles = startAngles + curAngleShake * s;
    }

    private void RestoreStartPose()
    {
        Transform.LocalPosition = startPosition;
        Transform.LocalEulerAngles = startAngles;
    }
}
