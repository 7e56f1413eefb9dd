using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A forging reel: the equipment it forges, its materials and its place in the reel chain.</summary>
public sealed class RuCfgReelTab : KaCfgTab
{
    /// <summary>A material of one forging.</summary>
    public sealed class RuReelCost(int materialId, int num)
    {
        public int MaterialId { get; set; } = materialId;
        public int Num { get; set; } = num;

        public static RuReelCost Parase(string text)
        {
            List<int> numbers = IntList(text);
            if (numbers.Count < 2)
                throw RuCfgCells.Malformed(text);
            return new RuReelCost(numbers[0], numbers[1]);
        }

        public static List<RuReelCost> ParaseList(string? text)
        {
            var costs = new List<RuReelCost>();
            foreach (string part in TextList(text ?? "", ';'))
                costs.Add(Parase(part));
            return costs;
        }
    }

    public int EquipId { get; private set; }
    public RuCharJob Prof { get; private set; }
    public RuReelEqupPartType ReelPart { get; private set; }
    public int EquipLevel { get; private set; }
    public int AttrLevel { get; private set; }
    public IReadOnlyList<RuReelCost>? ReelCostV { get; private set; }
    /// <summary>0 or less for the chain's first reel.</summary>
    public int PreReel { get; private set; }
    /// <summary>0 or less for the chain's highest reel.</summary>
    public int NextReel { get; private set; }
    public int RootReel { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "equipId": EquipId = Int(cell); return true;
            case "prof": Prof = Enum<RuCharJob>(cell); return true;
            case "reelPart": ReelPart = Enum<RuReelEqupPartType>(cell); return true;
            case "equipDressLevel": EquipLevel = Int(cell); return true;
            case "attrGroup": AttrLevel = Int(cell); return true;
            case "costMaterial": ReelCostV = RuReelCost.ParaseList(cell); return true;
            case "preReel": PreReel = Int(cell); return true;
            case "nextReel": NextReel = Int(cell); return true;
            case "rootReel": RootReel = Int(cell); return true;
            default: return false;
        }
    }
}
