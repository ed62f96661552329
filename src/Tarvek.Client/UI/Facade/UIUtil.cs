namespace Tarvek.Client;

/// <summary>
/// The operations through which the scripts drive the interface. Each finds a toolkit component on the transform that it is
/// given and reads or changes it. A missing target or component is logged or passed over, and a getter then gives 0, false or nil.
/// </summary>
[ScriptClass]
internal sealed partial class UIUtil
{
    /// <summary>Makes nothing of use: every operation is static. Scripts may call it all the same.</summary>
    public UIUtil() { }
}
