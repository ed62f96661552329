namespace Tarvek.Client.Script;

/// <summary>
/// Runs the scripts' coroutines as routines of the engine. A coroutine yields what it waits for: nothing for the next
/// frame, a number of seconds, an operation, "EndOfFrame" or "FixedStep".
/// </summary>
internal static class RoutineBridge
{
    /// <summary>Offers the module through which the base scripts start routines on <paramref name="host"/>.</summary>
    public static void Register(LuaState state, Component host) =>
        state.Open(
            new LuaModule("routine.core")
            {
                ["start"] = lua =>
                {
                    lua.PushObject(host.StartRoutine(Drive(lua.Require<LuaFunction>(1))));
                    return 1;
                },
            }
        );

    /// <param name="resume">Runs the coroutine to its next wait and returns that; nil once it has ended.</param>
    private static IEnumerator<Wait> Drive(LuaFunction resume)
    {
        using (resume)
        {
            while (resume.Invoke<object>() is { } awaited)
            {
                yield return awaited switch
                {
                    double seconds => Wait.Seconds((float)seconds),
                    Operation operation => Wait.For(operation),
                    "EndOfFrame" => Wait.EndOfFrame,
                    "FixedStep" => Wait.FixedStep,
                    _ => Wait.Frame,
                };
            }
        }
    }
}
