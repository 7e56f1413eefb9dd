using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>Name and picture of one experience-recovery kind; the amounts come from the server.</summary>
public sealed class RuCfgExpBackTab : KaCfgTab
{
    public string? Name { get; private set; }
    public string? IconName { get; private set; }
    public string? Level { get; private set; }
    public string? Exp { get; private set; }
    public int Siler { get; private set; }
    public int Diamond { get; private set; }

    // This table passes over titles it does not know without a warning.
    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgExpBackTab> ColumnReaders = new(_ => KaCfgColumns<RuCfgExpBackTab>.Ignored)
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "iconName", (t, c) => t.IconName = c.ToString() },
        { "level", (t, c) => t.Level = c.ToString() },
        { "exp", (t, c) => t.Exp = c.ToString() },
        { "silver", (t, c) => t.Siler = Int(c) },
        { "diamonds", (t, c) => t.Diamond = Int(c) },
    };
}
