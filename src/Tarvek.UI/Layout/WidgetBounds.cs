namespace Tarvek.UI.Layout;

/// <summary>Measures the box around the enabled widgets of a tree. A tree without any gives an empty box at the origin.</summary>
public static class WidgetBounds
{
    /// <summary>The box in the tree's own space.</summary>
    public static Bounds Of(Transform content, bool includeInactive = false) => Of(content, content, includeInactive);

    /// <summary>The box in the space of another transform, or of the world. A clipping panel counts as what it shows.</summary>
    /// <param name="includeChildren">Whether the descendants count, or the widget on the object alone.</param>
    /// <param name="filter">Picks the widgets that count.</param>
    public static Bounds Of(
        Transform content,
        Transform? space,
        bool includeInactive = false,
        bool includeChildren = true,
        Predicate<UIWidget>? filter = null
    )
    {
        var search = new Search(space, includeInactive, includeChildren, filter);
        search.Visit(content, content.MatrixTo(space));
        return search.Found.IsEmpty ? default : search.Found;
    }

    private struct Search(Transform? space, bool includeInactive, bool includeChildren, Predicate<UIWidget>? filter)
    {
        public Bounds Found { get; private set; } = Bounds.Empty;

        public void Visit(Transform node, in Matrix4x4 toSpace)
        {
            foreach (var component in node.SceneObject.Components)
            {
                if (component is UIWidget { Enabled: true } widget && (filter?.Invoke(widget) ?? true))
                    Include(widget, toSpace);
            }

            if (node != space && node.GetComponent<UIPanel>() is { HasClipping: true } panel)
                Include(panel, toSpace);
            else if (includeChildren)
                VisitChildren(node, toSpace);
        }

        private void VisitChildren(Transform node, in Matrix4x4 toSpace)
        {
            foreach (var child in node.Children)
            {
                if (includeInactive || child.SceneObject.ActiveSelf)
                    Visit(child, child.MatrixTo(node) * toSpace);
            }
        }

        private void Include(UIRectangle rectangle, in Matrix4x4 toSpace) =>
            Found = Found.Including(rectangle.LocalRect.AsBounds.Transformed(toSpace));
    }
}
