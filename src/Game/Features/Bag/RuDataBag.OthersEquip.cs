using Game.Config;
using Game.Framework;
using Game.Framework.Net.Records;

namespace Game.Features.Bag;

// Showing a piece of equipment that is not in the hero's bag, as another player or a reward holds it.
public partial class RuDataBag
{
    public sealed class OpShowEquipOthersInfo : KaDataOperate
    {
        public RuNetstEquipsInfo? OtherEquip;
        public RuCharJob CharJob;
        public int ShowOtherRefinePartId = -1;
        public int[] ShowOtherStoneIds = [0, 0, 0];
        public bool IsCompare;
    }
}
