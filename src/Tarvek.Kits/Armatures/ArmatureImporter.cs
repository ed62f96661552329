using Tarvek.Engine.Content;

namespace Tarvek.Kits.Armatures;

/// <summary>Reads armatures from "*.armature.json".</summary>
internal sealed class ArmatureImporter() : JsonAssetImporter<ArmatureData>(".armature.json");
