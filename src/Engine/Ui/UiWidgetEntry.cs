namespace Engine.Ui;

/// <summary>A widget to draw with what it sorts by: its panel's depth and order, its own depth, its hierarchy order.</summary>
internal readonly record struct UiWidgetEntry(UiWidget Widget, int Panel, int PanelDepth, int PanelOrder, int Depth, int Order)
{
    /// <summary>Widgets sort by panel depth, then panel order, then widget depth, then hierarchy order.</summary>
    public static int Compare(UiWidgetEntry x, UiWidgetEntry y)
    {
        int c = x.PanelDepth.CompareTo(y.PanelDepth);
        if (c != 0) return c;
        c = x.PanelOrder.CompareTo(y.PanelOrder);
        if (c != 0) return c;
        c = x.Depth.CompareTo(y.Depth);
        return c != 0 ? c : x.Order.CompareTo(y.Order);
    }
}
