using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": MapName = cell; return true;
            case "type": MapType = Enum<RuDungeonType>(cell); return true;
            case "timeLimit": TimeLimit = Int(cell); return true;
            case "backgroundMusic": BackgroundMusic = Int(cell); return true;
            case "randomMap": RandomMaps = RuRandomMapWrapper.ParseList(cell); return true;
            case "singleMap": IsSingleMap = Flag(cell); return true;
            case "sunvelReward": HasSunvelReward = Flag(cell); return true;
            default: return false;
        }
    }
}
