namespace Tarvek.Kits.Armatures;

/// <summary>How an armature keeps its slots in drawing order.</summary>
public enum ArmatureSortingMode
{
    /// <summary>Each slot lies a little nearer the viewer than the one before; all share one sorting order.</summary>
    SortByZ = 0,

    /// <summary>Each slot's sorting order is one more than the one before, from the armature's own.</summary>
    SortByOrder = 1,
}
