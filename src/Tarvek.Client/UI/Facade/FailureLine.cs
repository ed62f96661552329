namespace Tarvek.Client.UI.Facade;

/// <summary>
/// The wording of the error that a facade operation logs when its target, or the component on it, is missing. In each
/// text {0} is the operation, {1} the target's name and {2} the component's class; null logs nothing.
/// </summary>
internal sealed class FailureLine(string? noTarget, string? noComponent)
{
    private const string NoComponentOnObject = "UIUtil.{0} - Gameobject has no {2} {1}";

    public static readonly FailureLine Silent = new(null, null);
    public static readonly FailureLine Plain = new("{0} - bad trans", "{0} - No such script - {1}");
    public static readonly FailureLine Object = new("UIUtil.{0} - bad go", NoComponentOnObject);
    public static readonly FailureLine Parent = new("UIUtil.{0} - bad parent ", NoComponentOnObject);
    public static readonly FailureLine Transform = new("{0} - bad transform", "{0} - transform {1} has no {2}");
    public static readonly FailureLine Short = new("{0} bad trans", "{0} {2} is  null");
    public static readonly FailureLine Grey = new(null, "UIUtil.{0} - Transform has no {2} {1}");
    public static readonly FailureLine Scene = new(null, "trans has no {2}");
    public static readonly FailureLine Named = new("{0} bad trans", "{0} bad {2}");
    public static readonly FailureLine Script = new("{0} - bad trans", "{2} - No such script - {1}");

    public string? NoTarget => noTarget;

    public string? NoComponent => noComponent;

    /// <summary>The same line for a missing target, and none for a missing component.</summary>
    public FailureLine TargetOnly => field ??= new FailureLine(NoTarget, null);

    /// <summary>The same line for a missing component, and none for a missing target.</summary>
    public FailureLine ComponentOnly => field ??= new FailureLine(null, NoComponent);
}
