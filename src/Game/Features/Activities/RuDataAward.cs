using Game.Framework;

namespace Game.Features.Activities;

/// <summary>The award data module (data type 25).</summary>
public class RuDataAward() : KaDataModule(RuDataType.Award)
{
    /// <summary>Whether a returning-player reward can be claimed now.</summary>
    public bool CanGetOldPlayerReward { get; set; }

    /// <summary>Whether an offline-experience reward can be claimed now.</summary>
    public bool CanGetOutLineReward { get; set; }
}
