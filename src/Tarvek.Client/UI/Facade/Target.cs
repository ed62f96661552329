using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tarvek.Client.UI.Facade;

/// <summary>
/// The first step of a facade operation: finding what it works on, and logging when that is missing. The operation's
/// name is the caller's own; where its line names another operation or class, it says so.
/// </summary>
internal static class Target
{
    /// <summary>The component on the target, or null after logging what is missing.</summary>
    public static T? Find<T>(
        Transform? target,
        FailureLine line,
        [CallerMemberName] string operation = "",
        string? className = null
    )
        where T : class
    {
        if (!Exists(target, line, operation))
            return null;

        var component = target.GetComponent<T>();
        if (component is null)
            Report(line.NoComponent, operation, target.Name, className ?? typeof(T).Name);
        return component;
    }

    /// <summary>The component on a named child, or null after logging what is missing.</summary>
    /// <param name="value">What the operation was going to set, which the line for a missing parent quotes.</param>
    public static T? FindOnChild<T>(
        Transform? parent,
        string? child,
        object? value,
        [CallerMemberName] string operation = "",
        string? className = null
    )
        where T : class => FindOnChild<T>(parent, child, value, FailureLine.Object, operation, className);

    /// <summary>As the other, with <paramref name="onChild"/> for a child without the component.</summary>
    public static T? FindOnChild<T>(
        Transform? parent,
        string? child,
        object? value,
        FailureLine onChild,
        [CallerMemberName] string operation = "",
        string? className = null
    )
        where T : class =>
        Child(parent, child, value, operation) is { } found ? Find<T>(found, onChild, operation, className) : null;

    /// <summary>The child at a name or path below <paramref name="parent"/>, or null after logging what is missing.</summary>
    public static Transform? Child(
        Transform? parent,
        string? child,
        object? value,
        [CallerMemberName] string operation = ""
    )
    {
        if (parent is null)
            Log.Error($"UIUtil.{operation} - bad parent when set {child} to {value}");
        else if (parent.Find(child) is not { } found)
            Log.Error($"UIUtil.{operation} - bad child when get {child} in {parent.Name}");
        else
            return found;
        return null;
    }

    /// <summary>The component that an operation cannot do without; its absence is an error in the calling script.</summary>
    public static T Require<T>(Transform target, [CallerMemberName] string operation = "")
        where T : class =>
        target.GetComponent<T>() ?? throw new LuaException($"{operation}: '{target.Name}' has no {typeof(T).Name}.");

    /// <summary>Whether there is a target; logs when there is not.</summary>
    public static bool Exists(
        [NotNullWhen(true)] EngineObject? target,
        FailureLine line,
        [CallerMemberName] string operation = ""
    )
    {
        if (target.IsAlive())
            return true;

        Report(line.NoTarget, operation, "", "");
        return false;
    }

    private static void Report(string? format, string operation, string target, string className)
    {
        if (format is not null)
            Log.Error(string.Format(format, operation, target, className));
    }
}
