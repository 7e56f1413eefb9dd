namespace Game.Features.Team;

/// <summary>Rows of a list that are made when too few and never removed; a list that had to grow goes back to its top.</summary>
public static class RuScrollRows
{
    /// <param name="made">Called once for each row made, before it is filled.</param>
    public static void Show<TRow>(KaUIList<TRow> list, int count, Action<TRow> made) where TRow : KaUIRow
    {
        int had = list.Rows.Count;
        list.Show(count);
        if (list.Rows.Count == had) return;
        for (var i = had; i < list.Rows.Count; i++) made(list[i]);
        list.ScrollToStart();
    }
}
