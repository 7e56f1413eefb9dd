namespace Game.Config;

/// <summary>
/// Level growth of a monster on secret-realm floors: <see cref="AddLevel"/> levels for every
/// <see cref="EveryLevel"/> floor steps into its section, when <see cref="EveryLevel"/> is above 0.
/// </summary>
public sealed class RuLevelAddWrapper(int everyLevel, int addLevel)
{
    public int EveryLevel { get; set; } = everyLevel;
    public int AddLevel { get; set; } = addLevel;

    public static RuLevelAddWrapper Parase(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.Split(text);
        return new RuLevelAddWrapper(parts.Int(0), parts.Int(1));
    }
}
