using Tarvek.Client.Script;

namespace Tarvek.Client.Core;

// The waits that scripts ask for. The caller starts each on the game manager.
internal sealed partial class GGameManager
{
    /// <summary>Calls back with 1 to <paramref name="Count"/>, once a frame.</summary>
    public static IEnumerator<Wait> DoStep(int Count, int callback) => DoStepTime(Count, 0, callback);

    /// <summary>Calls back with 1 to <paramref name="Count"/>, each time after <paramref name="tm"/> seconds.</summary>
    public static IEnumerator<Wait> DoStepTime(int Count, float tm, int callback) =>
        Repeat(Count, Wait.Seconds(tm), step => GlobalCallback.CallbackWithIdx(callback, step));

    public static IEnumerator<Wait> DoWait(float time, int callback) =>
        Repeat(1, Wait.Seconds(time), _ => GlobalCallback.CallbackWithIdx(callback));

    public static IEnumerator<Wait> DoEndFrame(int callback) =>
        Repeat(1, Wait.EndOfFrame, _ => GlobalCallback.CallbackWithIdx(callback));

    /// <summary>As <see cref="DoStep(int, int)"/>, for the framework's own use.</summary>
    public static IEnumerator<Wait> DoStepAction(int Count, Action<object?>? callback, object? ud) =>
        Repeat(Count, Wait.Frame, _ => callback?.Invoke(ud));

    /// <summary>Switches the game camera off a frame from now; a cutscene's shot starts it, and stops it if it ends first.</summary>
    private IEnumerator<Wait> DoStep()
    {
        yield return Wait.Frame;
        Util.EnableControllerCamera(false);
    }

    private static IEnumerator<Wait> Repeat(int count, Wait wait, Action<int> step)
    {
        for (var done = 0; done < count; done++)
        {
            yield return wait;
            step(done + 1);
        }
    }
}
