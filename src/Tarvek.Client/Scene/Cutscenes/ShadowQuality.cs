namespace Tarvek.Client.Scene.Cutscenes;

/// <summary>The shadow qualities that a shot saves while it runs, by the numbers that content and scripts know.</summary>
internal enum ShadowQuality
{
    Disable = 0,
    HardOnly = 1,
    All = 2,
}
