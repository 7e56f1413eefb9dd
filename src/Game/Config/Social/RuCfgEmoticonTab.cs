using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "frameCount": FrameCount = Int(cell); return true;
            case "timePreFrame": TimePreFrame = Int(cell) / MillisecondsPerSecond; return true;
            default: return false;
        }
    }
}
