using Tarvek.Engine.Content;

namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>Reads conversations from "*.dialogue.json".</summary>
internal sealed class DialogueTreeImporter() : JsonAssetImporter<DialogueTree>(".dialogue.json");
