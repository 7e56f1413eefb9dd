namespace Game.Ui;

/// <summary>A table row the main screen looks for and does not find is logged once per table and id, not every refresh.</summary>
public static class RuMissingRow
{
    private static readonly HashSet<(string Table, int Id)> s_logged = new();

    public static void Warn(string table, int id)
    {
        lock (s_logged)
            if (!s_logged.Add((table, id))) return;
        KaDebug.LogWarning("Main screen: no {0} row {1}; the look stays as it is", table, id);
    }
}
