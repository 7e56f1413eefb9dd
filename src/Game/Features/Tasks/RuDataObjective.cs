using Game.Framework;

namespace Game.Features.Tasks;

/// <summary>The objective data module (data type 39).</summary>
public class RuDataObjective() : KaDataModule(RuDataType.Objective)
{
    /// <summary>Whether an objective box can be taken.</summary>
    public bool CanGetObjective { get; set; }

    public sealed class EventGetObjectiveRewardSuccess : KaDataEvent;
    public sealed class EventRefreshObjectivePanel : KaDataEvent;

    /// <summary>The objective the hero works on; below 1 while none.</summary>
    public int CurObjectiveId { get; set; }
}
