using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One choice for the last part of an alliance's title.</summary>
public sealed class RuCfgAllianceSuffixTab : KaCfgTab
{
    public string? Suffix { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgAllianceSuffixTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "suffix", (t, c) => t.Suffix = c.ToString() },
    };
}
