namespace Tarvek.Client.Input.Controls;

/// <summary>One axis of a touch control, by name; an inverted axis stores what it is given negated.</summary>
internal sealed class Axis(string name)
{
    [Authored]
    public bool enabled = true;

    [Authored]
    public bool inverse;

    [Authored]
    public string name = name;

    private float stored;

    public Axis()
        : this("") { }

    public float value
    {
        get => stored;
        set => stored = inverse ? -value : value;
    }
}
