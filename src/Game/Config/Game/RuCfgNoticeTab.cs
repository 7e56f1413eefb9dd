/*
 * Holds one notice as an id and two texts kept as written. Its three column titles are the ones
 * RuCfgNotice requires, so a renamed title must change in both places.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A notice of the start-up notice panel.</summary>
public sealed class RuCfgNoticeTab : KaCfgTab
{
    public string? NoticeTitle { get; private set; }
    public string? Details { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgNoticeTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.NoticeTitle = c.ToString() },
        { "details", (t, c) => t.Details = c.ToString() },
    };
}
