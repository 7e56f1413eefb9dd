/*
 * Maps the three column titles of a gift row to readers that parse each cell as an integer, so a
 * title renamed in the table needs the same change here.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The gold and closeness one friend's gift brings its receiver.</summary>
public sealed class RuCfgFriendGiftTab : KaCfgTab
{
    public int AddGold { get; private set; }
    public int AddDegree { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgFriendGiftTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "addGold", (t, c) => t.AddGold = Int(c) },
        { "addDegree", (t, c) => t.AddDegree = Int(c) },
    };
}
