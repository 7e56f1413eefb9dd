using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>An emoticon a hero can play in battle.</summary>
public sealed class RuCfgEmoticonTab : KaCfgTab
{
    private const float MillisecondsPerSecond = 1000f;

    /// <summary>Sprite of the emoticon's button.</summary>
    public string? Name { get; private set; }
    public int FrameCount { get; private set; }
    /// <summary>Seconds per frame (the cell holds whole milliseconds).</summary>
    public float TimePreFrame { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgEmoticonTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "frameCount", (t, c) => t.FrameCount = NonNegative<int>(c) },
        { "timePreFrame", (t, c) => t.TimePreFrame = Int(c) / MillisecondsPerSecond },
    };
}
