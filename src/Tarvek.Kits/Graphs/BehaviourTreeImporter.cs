using Tarvek.Engine.Content;

namespace Tarvek.Kits.Graphs;

/// <summary>Reads behaviour trees from "*.tree.json".</summary>
internal sealed class BehaviourTreeImporter() : JsonAssetImporter<BehaviourTree>(".tree.json");
