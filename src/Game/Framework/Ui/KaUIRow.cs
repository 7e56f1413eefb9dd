namespace Game.Framework.Ui;

/// <summary>A row of a <see cref="KaUIList{TRow}"/>: a part made on one copy of the list's template.</summary>
public abstract class KaUIRow : KaUIPart
{
    /// <summary>The row's place in the list, from 0.</summary>
    public int Index { get; internal set; }

    /// <summary>The entry the row shows, counted over every page, from 0.</summary>
    public int Entry { get; internal set; }

    /// <summary>The widget whose click the list routes to its click handler; none when the row takes no click.</summary>
    protected virtual KaUIEventWidget? ClickTarget => null;

    internal KaUIEventWidget? Clickable => ClickTarget;
}
