using Tarvek.Kits.Pooling;

[assembly: ScriptType(
    typeof(Pool),
    nameof(Pool.PoolName),
    nameof(Pool.sgroup),
    nameof(Pool.Group),
    nameof(Pool.SetSGroup),
    nameof(Pool.HasTemplate),
    nameof(Pool.GetTemplate),
    nameof(Pool.IsSpawned),
    nameof(Pool.DespawnAllByIgnore),
    nameof(Pool.DestroyAllByIgnore)
)]
