using Game.Framework;

namespace Game.Features.Tasks;

/// <summary>The objective data module (data type 39).</summary>
public class RuDataObjective() : KaDataModule(RuDataType.Objective)
{
    /// <summary>Whether an objective box can be taken.</summary>
    public bool CanGetObjective { get; set; }
}
