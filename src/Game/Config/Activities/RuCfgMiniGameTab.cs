using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>Parameters of one mini game, keyed by its dungeon type; the parameters stay text for their readers to convert.</summary>
public sealed class RuCfgMiniGameTab : KaCfgTab
{
    /// <summary>For the push mini game: buff ids at '_' that its room hands out.</summary>
    public string? Param0 { get; private set; }
    /// <summary>For the push mini game: icon names at ';' that its HUD shows.</summary>
    public string? Param1 { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgMiniGameTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "param0", (t, c) => t.Param0 = c.ToString() },
        { "param1", (t, c) => t.Param1 = c.ToString() },
    };
}
