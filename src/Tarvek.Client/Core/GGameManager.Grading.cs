using Tarvek.Client.Core.Grading;
using Tarvek.Client.Scene.Detail;
using Tarvek.Client.Script;
using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Storage;
using Tarvek.Kits.ScreenFilters;

namespace Tarvek.Client.Core;

// Choosing the graphic level: the player's choice, the stored recommendation, or a first grading of the device.
internal sealed partial class GGameManager
{
    private const string ChosenLevelKey = "SETTING_GL";
    private const string RecommendedLevelKey = "SETTING_RGL";
    private const string ScoreKey = "SETTING_RGS";
    private const int LeastShaderLevel = 30;
    private const int LeastGigabytes = 2;
    private const float PerformanceWarningPause = 900;

    private string perfScore = "";
    private float lastWarningTime;

    /// <summary>1 low, 2 medium or 3 high.</summary>
    public int GraphicLv { get; private set; } = 1;

    /// <summary>Sets the graphic level of everything that follows it. The props' level of detail follows even without a game manager.</summary>
    public static void ApplyGraphicLevel(int level)
    {
        if (Instance is { } manager)
        {
            manager.GraphicLv = level;
            ScreenFilter.GraphicLevel = level;
        }
        LODManager.SetGraphicLevel(level);
    }

    /// <summary>Applies the stored level, grades the device if that was never done, and then calls back.</summary>
    public void TestPerformance(string perfScore, int luaFunction)
    {
        this.perfScore = perfScore;
        if (Array.Find([ChosenLevelKey, RecommendedLevelKey], Settings.Has) is { } key)
            ApplyGraphicLevel(Settings.GetInt(key));

        if (Settings.Has(RecommendedLevelKey))
            GlobalCallback.CallbackWithIdx(luaFunction);
        else if (IsWorthMeasuring())
            SceneObject
                .GetOrAddComponent<PerformanceTest>()
                .SetOnFinished(score => OnPerformanceTestFinished(score, luaFunction));
        else
            OnPerformanceTestFinished(0, luaFunction);
    }

    /// <summary>Tells the scripts that the game keeps running slowly, at most once in a quarter of an hour.</summary>
    public void OnPerformanceWarning()
    {
        if (Time.Real - lastWarningTime < PerformanceWarningPause)
            return;

        lastWarningTime = Time.Real;
        LuaClient.Instance?.onPerformanceWarning?.Call();
    }

    private static bool IsWorthMeasuring()
    {
        var hasShaders = Drawing.Device.ShaderLevel >= LeastShaderLevel;
        if (!hasShaders)
            Log.Warning("only support shader model 2.0");

        var gigabytes = (int)Math.Ceiling(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (double)(1 << 30));
        if (gigabytes < LeastGigabytes)
            Log.Warning($"only {gigabytes} G RAM");
        return hasShaders && gigabytes >= LeastGigabytes;
    }

    private void OnPerformanceTestFinished(float score, int luaFunction)
    {
        var thresholds = perfScore.Length > 0 ? perfScore : BuiltInAssets.ReadText("perfscore") ?? "";
        var (low, high) =
            thresholds.Split('.') is [_, var second, var third, ..]
            && int.TryParse(second, out var a)
            && int.TryParse(third, out var b)
                ? (a, b)
                : (60, 80);
        var level =
            score < low ? 1
            : score < high ? 2
            : 3;

        Settings.SetFloat(ScoreKey, score);
        Settings.SetInt(RecommendedLevelKey, level);
        Settings.Save();
        GetComponent<PerformanceTest>()?.DestroyNow();
        ApplyGraphicLevel(level);
        GlobalCallback.CallbackWithIdx(luaFunction);
    }
}
