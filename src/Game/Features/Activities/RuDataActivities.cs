using Game.Config;
using Game.Framework;

namespace Game.Features.Activities;

/// <summary>The activities data module (data type 31).</summary>
public class RuDataActivities() : KaDataModule(RuDataType.Activities)
{
    /// <summary>Raised to the module's listeners: the activities panel brings that activity into focus.</summary>
    public sealed class EventForcusActivity : KaDataEvent
    {
        public RuActivityType ActivityType;
    }

    /// <summary>Whether the experience-back activity has something to claim.</summary>
    public bool IsExpbackShowRedPoint { get; set; }

    /// <summary>Whether a box of the active value is unlocked and not yet taken.</summary>
    public bool IsHaveBoxCanGet { get; set; }
}
