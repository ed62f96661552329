using Tarvek.Client.Script;
using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes;

/// <summary>
/// The three script functions through which cutscenes hand story steps to the scripts. Without a script host, or while
/// the function is not bound, a call does nothing.
/// </summary>
internal static class CutsceneScripts
{
    public static void CallAction(string action, int[]? ints, string[]? strings, Cutscene? cutscene) =>
        LuaClient.Instance?.callaction?.Call(action, ints, strings, cutscene);

    public static void CallAvatarAction(
        double avatarId,
        string action,
        int[]? ints,
        string[]? strings,
        Cutscene cutscene
    ) => LuaClient.Instance?.callavataraction?.Call(avatarId, action, ints, strings, cutscene);

    /// <summary>The form of "GGameManager.CallAvatarAction" that hands a transform where the integer list would go.</summary>
    public static void CallAvatarAction(double avatarId, string action, Transform ints, Cutscene cutscene) =>
        LuaClient.Instance?.callavataraction?.Call(avatarId, action, ints, (string[]?)null, cutscene);

    public static void CallActionTransform(string action, int[]? ints, string[]? strings, Transform? transform) =>
        LuaClient.Instance?.callactiontrans?.Call(action, ints, strings, transform);

    /// <summary>Hundredths of a unit, truncated toward zero: 1.234 gives 123.</summary>
    public static int Hundredths(float value) => (int)(value * 100);

    /// <summary>Whole units times 100, truncated toward zero first: 1.234 gives 100, -0.7 gives 0.</summary>
    public static int WholeHundreds(float value) => (int)value * 100;
}
