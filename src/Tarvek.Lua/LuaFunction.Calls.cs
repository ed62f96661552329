/*
 * Gives script functions typed calls with a fixed number of arguments. Each method tests IsValid,
 * begins a ScriptCall, adds the arguments from left to right and runs it. Call reports only
 * success, while Invoke returns the first result. Longer lists go through Apply, which takes its
 * arguments as objects.
 */
namespace Tarvek.Lua;

// One overload for each argument count, so that a call neither boxes nor allocates.
public sealed partial class LuaFunction
{
    /// <summary>Calls the function. False when it is no longer valid or raised an error, which is reported.</summary>
    public bool Call() => IsValid && Begin().Run();

    /// <summary>
    /// The test comes first, so a released function or a closed state starts no call and converts
    /// no argument.
    /// </summary>
    public bool Call<T1>(T1 a) => IsValid && Begin().With(a).Run();

    public bool Call<T1, T2>(T1 a, T2 b) => IsValid && Begin().With(a).With(b).Run();

    public bool Call<T1, T2, T3>(T1 a, T2 b, T3 c) => IsValid && Begin().With(a).With(b).With(c).Run();

    /// <summary>
    /// With returns the call to go on with, so the steps must stay chained, in parameter order.
    /// </summary>
    public bool Call<T1, T2, T3, T4>(T1 a, T2 b, T3 c, T4 d) =>
        IsValid && Begin().With(a).With(b).With(c).With(d).Run();

    public bool Call<T1, T2, T3, T4, T5>(T1 a, T2 b, T3 c, T4 d, T5 e) =>
        IsValid && Begin().With(a).With(b).With(c).With(d).With(e).Run();

    public bool Call<T1, T2, T3, T4, T5, T6>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f) =>
        IsValid && Begin().With(a).With(b).With(c).With(d).With(e).With(f).Run();

    public bool Call<T1, T2, T3, T4, T5, T6, T7>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g) =>
        IsValid && Begin().With(a).With(b).With(c).With(d).With(e).With(f).With(g).Run();

    public bool Call<T1, T2, T3, T4, T5, T6, T7, T8>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h) =>
        IsValid && Begin().With(a).With(b).With(c).With(d).With(e).With(f).With(g).With(h).Run();

    public bool Call<T1, T2, T3, T4, T5, T6, T7, T8, T9>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h, T9 i) =>
        IsValid && Begin().With(a).With(b).With(c).With(d).With(e).With(f).With(g).With(h).With(i).Run();

    /// <summary>
    /// This is the longest typed Call; Invoke stops at six arguments.
    /// </summary>
    public bool Call<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
        T1 a,
        T2 b,
        T3 c,
        T4 d,
        T5 e,
        T6 f,
        T7 g,
        T8 h,
        T9 i,
        T10 j
    ) => IsValid && Begin().With(a).With(b).With(c).With(d).With(e).With(f).With(g).With(h).With(i).With(j).Run();

    /// <summary>Calls the function and reads its first result; the default when it fails or returns nil.</summary>
    public TResult? Invoke<TResult>() => IsValid ? Begin().Run<TResult>() : default;

    /// <summary>
    /// TResult cannot be inferred, so callers name all type arguments, as in Invoke&lt;int,
    /// bool&gt;(5).
    /// </summary>
    public TResult? Invoke<T1, TResult>(T1 a) => IsValid ? Begin().With(a).Run<TResult>() : default;

    public TResult? Invoke<T1, T2, TResult>(T1 a, T2 b) => IsValid ? Begin().With(a).With(b).Run<TResult>() : default;

    /// <summary>
    /// With a plain int as TResult, failure and nil both give 0, the same as a real 0. With int?
    /// they give null.
    /// </summary>
    public TResult? Invoke<T1, T2, T3, TResult>(T1 a, T2 b, T3 c) =>
        IsValid ? Begin().With(a).With(b).With(c).Run<TResult>() : default;

    public TResult? Invoke<T1, T2, T3, T4, TResult>(T1 a, T2 b, T3 c, T4 d) =>
        IsValid ? Begin().With(a).With(b).With(c).With(d).Run<TResult>() : default;

    public TResult? Invoke<T1, T2, T3, T4, T5, TResult>(T1 a, T2 b, T3 c, T4 d, T5 e) =>
        IsValid ? Begin().With(a).With(b).With(c).With(d).With(e).Run<TResult>() : default;

    public TResult? Invoke<T1, T2, T3, T4, T5, T6, TResult>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f) =>
        IsValid ? Begin().With(a).With(b).With(c).With(d).With(e).With(f).Run<TResult>() : default;
}
