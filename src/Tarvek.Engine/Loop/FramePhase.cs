namespace Tarvek.Engine.Loop;

/// <summary>The places in a frame where a system may work, in the order they come.</summary>
public enum FramePhase
{
    /// <summary>After this frame's input is known and before any component runs.</summary>
    Input,

    /// <summary>In each fixed step, after the components.</summary>
    Physics,

    /// <summary>After updates and routines.</summary>
    Navigation,

    Animation,

    /// <summary>After late updates.</summary>
    Particles,

    Interface,
    Sound,
    Render,

    /// <summary>After the end-of-frame routines, which can still read the picture.</summary>
    Present,
}
