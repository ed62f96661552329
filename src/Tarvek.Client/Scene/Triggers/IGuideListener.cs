namespace Tarvek.Client.Scene.Triggers;

/// <summary>Hears the guide say that a tutorial step now points at the object, or no longer does.</summary>
internal interface IGuideListener
{
    void OnGuide(bool state);
}
