namespace Tarvek.Engine.Physics;

/// <summary>Hears, at the end of each move of the character controller on its object, of every collider that it ran into.</summary>
public interface IControllerListener
{
    void OnControllerTouched(Contact contact);
}
