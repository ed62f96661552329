namespace Tarvek.Client.Character;

/// <summary>What an avatar's attach-point component offers for tinting its materials: a rim colour, or a colour and outline.</summary>
internal interface IShaderColors
{
    void SetShaderColor(float r, float g, float b, float a, bool isOpen);

    void SetShaderColor(float r, float g, float b, float a);
}
