namespace Game.Ui;

/// <summary>A table row the main screen looks for and does not find is logged once per table and id, not every refresh.</summary>
public static class RuMissingRow
{
    // One record per running world: a game started after another tells its own missing rows.
    private static readonly KaWorldLocal<HashSet<(string Table, int Id)>> Logged = new(static () => new());

    public static void Warn(string table, int id)
    {
        var logged = Logged.Value;
        lock (logged)
            if (!logged.Add((table, id))) return;
        KaDebug.LogWarning("Main screen: no {0} row {1}; the look stays as it is", table, id);
    }
}
