using System.Diagnostics;
using Tarvek.Engine.Input;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Lighting;
using Tarvek.Engine.Storage;

namespace Tarvek.Testing;

/// <summary>
/// A test that runs the real frame loop on a manual clock. It starts with an empty world and fails if an error was logged
/// that it did not take with <see cref="TakeErrors"/>. The engine is one per process, so these tests run one at a time.
/// </summary>
[Collection(nameof(EngineTest))]
public abstract class EngineTest : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<string> errors = [];
    private DirectoryInfo? scratch;

    protected EngineTest()
    {
        MainThread.Claim();
        TypeCatalog.Add(GetType().Assembly);
        Log.Output = TextWriter.Null;
        Log.Written += Record;
        Settings.Open(null);
        Screen.ReportSize(Screen.DefaultWidth, Screen.DefaultHeight);
        SceneLighting.Reset();
        RenderQuality.Reset();
        Time.Scale = 1;
        Dice.Seed(1);
    }

    /// <summary>A folder of this test's own, removed afterwards.</summary>
    protected string Scratch => (scratch ??= Directory.CreateTempSubdirectory("tarvek-test-")).FullName;

    public virtual void Dispose()
    {
        World.Clear();
        InputQueue.ReleaseAll();
        RunFrames(3);
        Log.Written -= Record;
        Settings.Open(null);
        scratch?.Delete(recursive: true);
        Assert.True(errors.Count == 0, $"Errors were logged:\n{string.Join('\n', errors)}");
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            GameLoop.RunFrame(FrameTime);
    }

    protected static void RunSeconds(float seconds) => RunFrames(Scalar.RoundToInt(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds, leaving time for other threads.</summary>
    protected static void RunUntil(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed.TotalSeconds < 60, "The condition never came true.");
            RunFrames();
            Thread.Sleep(clock.ElapsedMilliseconds < 50 ? 0 : 1);
        }
    }

    /// <summary>The errors logged since the last call, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private void Record(string message, string stack, LogLevel level)
    {
        if (level == LogLevel.Error)
            errors.Add(stack.Length == 0 ? message : $"{message}\n{stack}");
    }
}
