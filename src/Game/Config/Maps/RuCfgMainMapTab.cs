using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>What every mode needs of an enterable map: dungeon type, candidate scenes, time limit, music and flags.</summary>
public sealed class RuCfgMainMapTab : KaCfgTab
{
    /// <summary>The map name put into chat texts.</summary>
    public string MapName { get; private set; } = "";

    public RuDungeonType MapType { get; private set; }

    /// <summary>Battle time limit in seconds.</summary>
    public int TimeLimit { get; private set; }

    public int BackgroundMusic { get; private set; }

    /// <summary>Candidate scenes: a local battle and the town take the first, a remote battle the one the server names.</summary>
    public IReadOnlyList<RuRandomMapWrapper> RandomMaps { get; private set; } = [];

    /// <summary>A solo map: a player in a team or matching is asked to leave first.</summary>
    public bool IsSingleMap { get; private set; }

    /// <summary>A team member without entry times left may still enter to assist.</summary>
    public bool HasSunvelReward { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgMainMapTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.MapName = c.ToString() },
        { "type", (t, c) => t.MapType = Enum<RuDungeonType>(c) },
        { "timeLimit", (t, c) => t.TimeLimit = Int(c) },
        { "backgroundMusic", (t, c) => t.BackgroundMusic = Int(c) },
        { "randomMap", (t, c) => t.RandomMaps = RuRandomMapWrapper.ParseList(c.ToString()) },
        { "singleMap", (t, c) => t.IsSingleMap = Flag(c) },
        { "sunvelReward", (t, c) => t.HasSunvelReward = Flag(c) },
    };
}
