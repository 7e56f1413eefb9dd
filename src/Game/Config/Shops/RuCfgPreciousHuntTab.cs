using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The world map a treasure map is used on and the NPCs it may lead to.</summary>
public sealed class RuCfgPreciousHuntTab : KaCfgTab
{
    /// <summary>Battle configuration id of the world map.</summary>
    public int WorldMapId;
    public IReadOnlyList<int>? NPCList;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPreciousHuntTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "NPC", (t, c) => t.NPCList = IntList(c, ';') },
        { "map", (t, c) => t.WorldMapId = Int(c) },
    };
}
