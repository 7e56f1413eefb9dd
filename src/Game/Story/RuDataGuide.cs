using Game.Framework;

namespace Game.Story;

/// <summary>The guide data module (data type 22).</summary>
public class RuDataGuide() : KaDataModule(RuDataType.Guide)
{
    /// <summary>A newbie guide step sequence is running.</summary>
    public bool IsGuideRunning { get; set; }
}
