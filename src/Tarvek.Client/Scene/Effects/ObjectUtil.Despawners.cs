using Tarvek.Client.Scene.Effects;
using Tarvek.Client.Scene.Pooling;

namespace Tarvek.Client;

internal static partial class ObjectUtil
{
    /// <summary>Gives an object a particle despawner if it has none, without starting it.</summary>
    public static void AddParticleDespawn(Transform? trans)
    {
        if (trans is null)
            Log.Error("AddParticleDespawn,bad tran");
        else
            trans.SceneObject.GetOrAddComponent<GParticleAutoDespawner>();
    }

    /// <summary>Despawns an object after <paramref name="time"/> seconds, giving it a plain despawner if it has none.</summary>
    public static void AddObjDespawn(Transform? trans, float time)
    {
        if (trans is null)
        {
            Log.Error("AddObjDespawn,bad tran");
            return;
        }

        var despawner = trans.GetComponent<GObjectDespawner>() ?? trans.SceneObject.AddComponent<GObjectDespawner>();
        despawner.Despawn(time);
    }
}
