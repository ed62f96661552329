/*
 * Keeps one set of flags per code, shared by the keyboard and the pointer buttons. Set records a
 * change, and BeginFrame drops the change marks but leaves what is held. Codes out of range read
 * as up and are ignored; the uint cast turns -1 into 4294967295, so one comparison covers both
 * ends.
 */
namespace Tarvek.Engine.Input;

/// <summary>Keys or buttons by number: which are held, and which changed in this frame.</summary>
internal sealed class SwitchBank(int count)
{
    private readonly State[] states = new State[count];

    [Flags]
    private enum State : byte
    {
        Held = 1,
        Pressed = 2,
        Released = 4,
    }

    public bool IsHeld(int code) => Has(code, State.Held);

    public bool WentDown(int code) => Has(code, State.Pressed);

    public bool WentUp(int code) => Has(code, State.Released);

    public bool HasChanged(int code) => Has(code, State.Pressed | State.Released);

    public void Set(int code, bool held)
    {
        if ((uint)code < count && held != IsHeld(code))
            states[code] = held ? State.Held | State.Pressed : State.Released;
    }

    public void BeginFrame()
    {
        foreach (ref var state in states.AsSpan())
            state &= State.Held;
    }

    private bool Has(int code, State flags) => (uint)code < count && (states[code] & flags) != 0;
}
