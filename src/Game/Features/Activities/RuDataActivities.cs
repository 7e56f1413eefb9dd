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

    /// <summary>The next timed activity announced on the hub, 0 or below for none, and the seconds until it starts.</summary>
    public int PreShowActivityId { get; set; }
    public float PreShowActivtyTime { get; set; }

    /// <summary>Whether the activity is open now; the activity feature decides, until then every one is.</summary>
    public virtual bool IsActivityOpen(int activityId) => true;

    /// <summary>The activity's entries left today, 999 when unlimited.</summary>
    public virtual int GetActivityLeftTimes(int activityId) => 999;

    public sealed class EventUpdateAwards : KaDataEvent;
    public sealed class EventShowActivityTimer : KaDataEvent;
    public sealed class EventUpdateExpBack : KaDataEvent;
}
