using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One magic-object hole. The value's title is "Value", with a capital letter.</summary>
public sealed class RuCfgMagicObjectHoleTab : KaCfgTab
{
    public int Type { get; private set; }
    public int Value { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgMagicObjectHoleTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "type", (t, c) => t.Type = Int(c) },
        { "Value", (t, c) => t.Value = Int(c) },
    };
}
