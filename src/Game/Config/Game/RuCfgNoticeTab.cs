using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A notice of the start-up notice panel.</summary>
public sealed class RuCfgNoticeTab : KaCfgTab
{
    public string? NoticeTitle { get; private set; }
    public string? Details { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": NoticeTitle = cell; return true;
            case "details": Details = cell; return true;
            default: return false;
        }
    }
}
