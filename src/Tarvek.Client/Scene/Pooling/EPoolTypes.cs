namespace Tarvek.Client.Scene.Pooling;

/// <summary>The pool that a despawner returns its object to.</summary>
internal enum EPoolTypes
{
    /// <summary>The pool "Effect".</summary>
    Effect = 0,

    /// <summary>The pool "Bullet".</summary>
    Bullet = 1,
}
