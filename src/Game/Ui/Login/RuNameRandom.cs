namespace Game.Ui.Login;

/// <summary>
/// Random hero names: an adjective followed by a name word from the random-name table. Each draw seeds its own
/// generator with the frame count, so one frame always gives one name and no other random stream is disturbed.
/// </summary>
public sealed class RuNameRandom
{
    // One generator per game: a later game in the process reads its own table, not the words of the first.
    private static readonly KaWorldLocal<RuNameRandom> Instances = new(static () => new RuNameRandom(KaGameServices.Table<RuCfgRandomName>()));

    private readonly List<string> randomAdj = new();
    private readonly List<string> randomName = new();

    public static RuNameRandom Instance => Instances.Value;

    /// <summary>Reads the rows by ids 1 to the row count, keeping table order and duplicates.</summary>
    public RuNameRandom(RuCfgRandomName? table)
    {
        if (table == null) return;
        for (int id = 1; id <= table.GetTabCount(); id++)
        {
            if (table.GetTab(id) is not RuCfgRandomNameTab row) continue;
            if (!string.IsNullOrEmpty(row.adj)) randomAdj.Add(row.adj);
            if (!string.IsNullOrEmpty(row.name)) randomName.Add(row.name);
        }
    }

    public string GetRandomName() => GetRandomName(Time.FrameCount);

    public string GetRandomName(int frameCount)
    {
        var random = new Random(frameCount);
        var adj = randomAdj.Count == 0 ? "" : randomAdj[random.Next(randomAdj.Count)];
        var name = randomName.Count == 0 ? "" : randomName[random.Next(randomName.Count)];
        return adj + name;
    }
}
