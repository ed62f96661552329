namespace Tarvek.Client;

/// <summary>
/// The operations through which the scripts build, arrange, dress and animate scene objects. A missing object is
/// logged and answered with a neutral result.
/// </summary>
[ScriptClass]
internal static partial class ObjectUtil;
