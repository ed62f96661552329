using Tarvek.UI.Layout;

[assembly: ScriptType(typeof(ChildLayout))]
[assembly: ScriptType(typeof(UIGrid))]
[assembly: ScriptType(typeof(UIGrid.Sorting))]
[assembly: ScriptType(typeof(GridArrangement))]
[assembly: ScriptType(typeof(UITable))]
[assembly: ScriptType(typeof(UITable.Sorting))]
