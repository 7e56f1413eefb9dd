using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A chat channel: its name, the level to speak in it and the pause between two messages.</summary>
public sealed class RuCfgChatTab : KaCfgTab
{
    private const float SecondsPerMillisecond = 0.001f;

    public string? Desc { get; private set; }
    public int OpenLevel { get; private set; }
    /// <summary>Seconds between two messages (the cell holds milliseconds).</summary>
    public float Interval { get; private set; }
    public int ClientNum { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "desc": Desc = cell; return true;
            case "openLevel": OpenLevel = Int(cell); return true;
            case "intval": Interval = Int(cell) * SecondsPerMillisecond; return true;
            case "clientNum": ClientNum = Int(cell); return true;
            default: return false;
        }
    }
}
