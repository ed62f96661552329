using Tarvek.Client.Script;
using Tarvek.Client.UI.Facade;
using Tarvek.UI.Layout;

namespace Tarvek.Client;

// Tables and grids for scripts: their sort order, their layout now or at the next update, and their cells.
internal sealed partial class UIUtil
{
    /// <summary>Sorts a table's children by the script's answer for two of them: negative puts the first first.</summary>
    public static void SetTableSortDelegate(Transform? trans, int callback) =>
        Target.Find<UITable>(trans, FailureLine.Plain)?.onDoSort = ScriptComparison(callback);

    /// <summary>Sorts a grid's children by the script's answer for two of them: negative puts the first first.</summary>
    public static void SetGridSortDelegate(Transform? trans, int callback) =>
        Target.Find<UIGrid>(trans, FailureLine.Plain)?.onDoSort = ScriptComparison(callback);

    /// <summary>Lays a table out now.</summary>
    public static void SetTableRepositionNow(Transform? trans) =>
        Target.Find<UITable>(trans, FailureLine.Plain)?.Reposition();

    /// <summary>Lays a table out at its next update.</summary>
    public static void SetTableReposition(Transform? trans) =>
        Target.Find<UITable>(trans, FailureLine.Plain)?.RepositionNow = true;

    /// <summary>Sets a table's columns and padding, and lays it out now.</summary>
    public static void SetTableColumnsAndReposition(Transform? trans, int columns, float paddingx, float paddingy)
    {
        if (Target.Find<UITable>(trans, FailureLine.Plain) is not { } table)
            return;

        (table.Columns, table.Padding) = (columns, new Vector2(paddingx, paddingy));
        table.Reposition();
    }

    /// <summary>Lays a grid out at its next update; the scripts rely on this being the deferred one.</summary>
    public static void SetGridRepositionNow(Transform? trans) =>
        Target.Find<UIGrid>(trans, FailureLine.Plain)?.RepositionNow = true;

    /// <summary>Lays a grid out now.</summary>
    public static void SetGridReposition(Transform? trans) =>
        Target.Find<UIGrid>(trans, FailureLine.Plain)?.Reposition();

    /// <summary>How many items a grid puts on a line; 0 on failure.</summary>
    public static int GetGridColumnLimit(Transform? trans) =>
        Target.Find<UIGrid>(trans, FailureLine.Plain)?.ItemsPerLine ?? 0;

    /// <summary>The height of a grid's cells; 0 on failure.</summary>
    public static float GetGridCellHeight(Transform? trans) =>
        Target.Find<UIGrid>(trans, FailureLine.Plain)?.CellHeight ?? 0;

    /// <summary>The width of a grid's cells; 0 on failure.</summary>
    public static float GetGridCellWidth(Transform? trans) =>
        Target.Find<UIGrid>(trans, FailureLine.Plain)?.CellWidth ?? 0;

    /// <summary>Sets the width of a grid's cells, to take effect at its next layout.</summary>
    public static void SetGridCellWidth(Transform? trans, float width) =>
        Target.Find<UIGrid>(trans, FailureLine.Plain)?.CellWidth = width;

    private static Comparison<Transform> ScriptComparison(int callback) =>
        (a, b) => GlobalCallback.Answer<Transform, Transform, int>(callback, a, b);
}
