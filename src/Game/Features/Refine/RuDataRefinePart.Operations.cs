namespace Game.Features.Refine;

// The requests and events of the refine module.
public partial class RuDataRefinePart
{
    /// <summary>Feeds one refine part; only the first five crystal kinds are sent.</summary>
    public sealed class OperRefinePart : KaDataOperate
    {
        public RuEquipPart RefinePart;
        public List<PK_CS_RefinePart.CrystalInfos> CrystalList = new();
    }

    public sealed class OperRefinePartAll : KaDataOperate;

    /// <summary>Kept for the panels that name it; the server pushes the refine state unasked, so nothing is sent.</summary>
    public sealed class OperGetRefineInfos : KaDataOperate;

    /// <summary>The part state was replaced, or a refine failed and the panel shows the stored state again.</summary>
    public sealed class EvenRefreshRefineInfos : KaDataEvent;

    public sealed class EventLevelUp : KaDataEvent;
}
