using Game.Config;
using Game.Framework;

namespace Game.Features.Refine;

/// <summary>The gemstone data module (data type 36): the gems set in each equipment part.</summary>
public class RuDataGemstone() : KaDataModule(RuDataType.Gemstone)
{
    public Dictionary<RuEquipPart, int[]> PartStones { get; } = new();

    /// <summary>Every gem id above 0 set in any part.</summary>
    public List<int> GetEquipPartStoneIds()
    {
        var ids = new List<int>();
        foreach (var stones in PartStones.Values)
            foreach (int id in stones)
                if (id > 0) ids.Add(id);
        return ids;
    }
}
