using Game.Config;
using Game.Framework;

namespace Game.Features.Refine;

/// <summary>The gemstone data module (data type 36): the gems set in each equipment part.</summary>
public class RuDataGemstone() : KaDataModule(RuDataType.Gemstone)
{
    public Dictionary<RuEquipPart, int[]> PartStones { get; } = new();

    /// <summary>Whether a gem could be inlaid at the equipment part now; gems arrive with the gemstone feature.</summary>
    public virtual bool HasInlayStone(RuEquipPart part) => false;

    /// <summary>The gem ids above 0 set in the equipment part.</summary>
    public virtual IReadOnlyList<int> GetEquipPartStoneIds(RuEquipPart part) =>
        PartStones.TryGetValue(part, out var stones) ? stones.Where(id => id > 0).ToList() : [];

    /// <summary>Every gem id above 0 set in any part.</summary>
    public List<int> GetEquipPartStoneIds()
    {
        var ids = new List<int>();
        foreach (var part in PartStones.Keys) ids.AddRange(GetEquipPartStoneIds(part));
        return ids;
    }

    /// <summary>A gem can be inlaid in one of the ten parts.</summary>
    public virtual bool CanInlayStone() => false;
}
