using System.Text;
using Tarvek.Client.Script;
using Tarvek.Engine.Platform;
using Tarvek.Lua;

namespace Tarvek.Cli.Driving;

/// <summary>
/// Runs the file of <c>--script</c> as a coroutine, a step at the end of each frame, when the picture can still be read.
/// A restart of the scripts starts it afresh.
/// </summary>
internal static class DrivingScript
{
    private const string Stepper = """
        io.stdout:setvbuf("line")
        local routine = coroutine.create(...)
        return function()
          local succeeded, problem = coroutine.resume(routine)
          if not succeeded then
            io.stderr:write(debug.traceback(routine, tostring(problem)), "\n")
            return 1
          end
          return coroutine.status(routine) == "dead" and 0 or nil
        end
        """;

    public static void Attach(string file)
    {
        var source = File.ReadAllBytes(file);
        Driver.BeginListening();
        LuaClient.Started += client => client.StartRoutine(Drive(client.luaState!, source, file));
    }

    private static IEnumerator<Wait> Drive(LuaState state, byte[] source, string name)
    {
        Driver.Bind(state);
        using var script = state.Compile(source, name);
        using var stepper = state.Compile(Encoding.UTF8.GetBytes(Stepper), "driver");
        using var step = script is null ? null : stepper!.Invoke<LuaFunction, LuaFunction>(script);

        int? status = step is null ? 1 : null;
        while (status is null)
        {
            yield return Wait.EndOfFrame;
            if (!step!.IsValid)
                yield break;

            status = step.Invoke<int?>();
        }
        Application.Quit(status.Value);
    }
}
