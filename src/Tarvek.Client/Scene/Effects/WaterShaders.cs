namespace Tarvek.Client.Scene.Effects;

/// <summary>The names of the stylised water shaders, which lightmaps pass over since water shows no baked light.</summary>
internal static class WaterShaders
{
    public const string Fast = "Water/Stylized Fast";
    public const string Scaled = "Water/Stylized Scaled";
}
