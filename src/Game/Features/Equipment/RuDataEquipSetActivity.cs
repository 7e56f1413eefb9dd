using Game.Framework;

namespace Game.Features.Equipment;

/// <summary>The equipment set activity data module (data type 34).</summary>
public class RuDataEquipSetActivity() : KaDataModule(RuDataType.EquipSetActivity)
{
    /// <summary>Whether the set activity's reward can be taken.</summary>
    public bool CanGetReward { get; set; }
}
