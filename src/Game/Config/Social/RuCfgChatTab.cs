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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgChatTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "desc", (t, c) => t.Desc = c.ToString() },
        { "openLevel", (t, c) => t.OpenLevel = Int(c) },
        { "intval", (t, c) => t.Interval = Int(c) * SecondsPerMillisecond },
        { "clientNum", (t, c) => t.ClientNum = Int(c) },
    };
}
