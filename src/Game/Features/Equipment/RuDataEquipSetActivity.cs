using Game.Framework;

namespace Game.Features.Equipment;

/// <summary>The equipment set activity data module (data type 34).</summary>
public class RuDataEquipSetActivity() : KaDataModule(RuDataType.EquipSetActivity)
{
    /// <summary>Whether the set activity's reward can be taken.</summary>
    public bool CanGetReward { get; set; }

    /// <summary>The activity's panel has not been opened for the current activity.</summary>
    public bool FirstOpenPanel { get; set; }

    /// <summary>An activity is announced.</summary>
    public bool ShowEntry { get; set; }

    public sealed class EventReqEquipSetActivity : KaDataEvent;
    public sealed class EventRefreshLocalId : KaDataEvent;
}
