using Game.Config;
using Game.Framework;

namespace Game.Features.Refine;

/// <summary>The gemstone data module (data type 36).</summary>
public class RuDataGemstone() : KaDataModule(RuDataType.Gemstone)
{
    /// <summary>Whether a gem could be inlaid at the equipment part now; gems arrive with the gemstone feature.</summary>
    public virtual bool HasInlayStone(RuEquipPart part) => false;

    /// <summary>The gems inlaid at the equipment part.</summary>
    public virtual IReadOnlyList<int> GetEquipPartStoneIds(RuEquipPart part) => [];
}
