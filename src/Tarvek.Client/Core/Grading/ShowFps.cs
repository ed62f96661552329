using Tarvek.Engine.Content;

namespace Tarvek.Client.Core.Grading;

/// <summary>
/// Watches the frame rate and warns the game manager when it is low too often. The built-in text "perffps" gives its
/// limits as "window seconds.slow samples.frames a second"; without it there are no warnings.
/// </summary>
internal sealed class ShowFps : Component
{
    private const float f_UpdateInterval = 0.5f;

    private float f_CountInterval = 30;
    private int i_MaxCount;
    private float f_LowFrame;

    private float f_LastInterval;
    private int i_Frames;
    private float f_LastCountTime;
    private int i_Count;

    public float f_Fps { get; private set; }

    protected override void OnFirstFrame()
    {
        f_LastInterval = Time.Real;
        SceneObject.SurviveSceneLoads();
        if (BuiltInAssets.ReadText("perffps")?.Split('.') is [var window, var samples, var limit, ..])
            (f_CountInterval, i_MaxCount, f_LowFrame) = (float.Parse(window), int.Parse(samples), float.Parse(limit));
    }

    protected override void Update()
    {
        i_Frames++;
        var now = Time.Real;
        if (now <= f_LastInterval + f_UpdateInterval)
            return;

        (f_Fps, i_Frames, f_LastInterval) = (i_Frames / (now - f_LastInterval), 0, now);
        if (i_MaxCount > 0 && f_Fps < f_LowFrame)
            CountSlowSample(now);
    }

    private void CountSlowSample(float now)
    {
        if (i_Count++ == 0)
            f_LastCountTime = now;
        if (i_Count < i_MaxCount)
            return;

        i_Count = 0;
        if (now - f_LastCountTime <= f_CountInterval)
            GGameManager.Instance?.OnPerformanceWarning();
    }
}
