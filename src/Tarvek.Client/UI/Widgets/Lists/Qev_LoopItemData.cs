namespace Tarvek.Client.UI.Widgets.Lists;

/// <summary>The data of an entry of a looping scroll view; the scripts keep their own, so it holds nothing.</summary>
public sealed class Qev_LoopItemData;
