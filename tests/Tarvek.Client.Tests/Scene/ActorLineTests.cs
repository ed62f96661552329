/*
 * Runs the position, rotation and scale lines through the same calls and compares the target with
 * what each call should leave. Cases pairs every line with every call and names the expected
 * value; the test maps these names to the vectors below. Write and Read choose the transform
 * property by the line's name, so one test body serves all three.
 */
using Tarvek.Client.Scene.Cutscenes;

namespace Tarvek.Client.Tests.Scene;

/// <summary>The three actor lines of cutscenes on a target of their own, one call at a time.</summary>
public sealed class ActorLineTests : EngineTest
{
    /// <summary>
    /// Differs from the other three vectors, so finding it afterwards means that the call changed
    /// nothing.
    /// </summary>
    private static readonly Vector3 Start = new(1, 1, 1);
    private static readonly Vector3 From = new(10, 20, 30);
    private static readonly Vector3 To = new(50, 60, 70);
    /// <summary>
    /// Halfway between From and To, as in (10 + 50) / 2 = 30. The rotation line must meet it too,
    /// so its angles are blended one by one.
    /// </summary>
    private static readonly Vector3 Middle = new(30, 40, 50);

    public static TheoryData<string, string, string> Cases()
    {
        var cases = new TheoryData<string, string, string>();
        foreach (var line in new[] { "position", "rotation", "scale" })
        {
            cases.Add(line, "trigger", "from");
            cases.Add(line, "update at half", "middle");
            cases.Add(line, "update past the end", "to");
            // Times outside the line are ignored by SetTime, while UpdateTime past the end stops
            // at the end value.
            cases.Add(line, "set before the start", "start");
            cases.Add(line, "set past the end", "start");
            cases.Add(line, "reverse end", "to");
            // Only the position line puts its end value in place when it ends, or is entered again from its end.
            cases.Add(line, "end", line == "position" ? "to" : "start");
            cases.Add(line, "reverse trigger", line == "position" ? "to" : "start");
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ALineAppliesWhatEachCallAsks(string line, string call, string expected)
    {
        var target = new SceneObject("Actor").Transform;
        ActorLine action = line switch
        {
            "position" => new TarvekActorPosLine(),
            "rotation" => new TarvekActorRotLine(),
            _ => new TarvekActorScaleLine(),
        };
        (action.target, action.From, action.To, action.Duration) = (target, From, To, 2);
        // Set directly on the target after the line is configured, so that what is read later
        // comes from the one call under test.
        Write(line, target, Start);

        switch (call)
        {
            case "trigger":
                action.Trigger(target);
                break;
            case "update at half":
                // Time 1 of a duration of 2 is half the line.
                action.UpdateTime(target, 1, 0.1f);
                break;
            case "update past the end":
                action.UpdateTime(target, 3, 0.1f);
                break;
            case "set before the start":
                action.SetTime(target, -0.1f, 0.1f);
                break;
            case "set past the end":
                // Just past the duration of 2, as -0.1 above is just before 0.
                action.SetTime(target, 2.1f, 0.1f);
                break;
            case "reverse end":
                action.ReverseEnd(target);
                break;
            case "end":
                action.End(target);
                break;
            default:
                action.ReverseTrigger(target);
                break;
        }

        var wanted = expected switch
        {
            "start" => Start,
            "from" => From,
            "middle" => Middle,
            _ => To,
        };
        // Read through the same property that Write set.
        var actual = Read(line, target);
        // The tolerance allows for rounding, for example when angles are converted to a rotation
        // and back.
        Assert.True(Vector3.Distance(wanted, actual) < 1e-3f, $"{line} after {call}: {actual}, not {wanted}");
    }

    private static void Write(string line, Transform target, Vector3 value)
    {
        if (line == "position")
            target.Position = value;
        else if (line == "rotation")
            target.EulerAngles = value;
        else
            target.LocalScale = value;
    }

    /// <summary>
    /// Has to match Write name for name, with scale as the fallback in both; otherwise a line would
    /// be checked against a property it does not drive.
    /// </summary>
    private static Vector3 Read(string line, Transform target) =>
        line switch
        {
            "position" => target.Position,
            "rotation" => target.EulerAngles,
            _ => target.LocalScale,
        };
}
