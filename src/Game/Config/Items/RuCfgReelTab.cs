/*
 * Holds one row of the reel table, filled cell by cell: ColumnReaders maps each column title to a
 * reader that converts the cell and stores it in a property. The material column goes through
 * RuReelCost, which cuts the cell into entries and each entry into numbers. PreReel, NextReel and
 * RootReel refer to other rows by reel id.
 */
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

        /// <summary>
        /// The first two numbers become id and count, and later ones are ignored: 101, 5, 9 gives
        /// material 101, count 5.
        /// </summary>
        public static RuReelCost Parase(string text)
        {
            List<int> numbers = IntList(text);
            if (numbers.Count < 2)
                throw RuCfgCells.Malformed(text);
            return new RuReelCost(numbers[0], numbers[1]);
        }

        /// <summary>
        /// One entry with fewer than two numbers throws out of the loop, so a caller gets the
        /// complete list or none.
        /// </summary>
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
    /// <summary>
    /// Filled from the column titled "attrGroup".
    /// </summary>
    public int AttrLevel { get; private set; }
    /// <summary>
    /// Null until a "costMaterial" cell is read, since ParaseList itself returns a list.
    /// </summary>
    public IReadOnlyList<RuReelCost>? ReelCostV { get; private set; }
    /// <summary>0 or less for the chain's first reel.</summary>
    public int PreReel { get; private set; }
    /// <summary>0 or less for the chain's highest reel.</summary>
    public int NextReel { get; private set; }
    public int RootReel { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgReelTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "equipId", (t, c) => t.EquipId = Int(c) },
        { "prof", (t, c) => t.Prof = Enum<RuCharJob>(c) },
        { "reelPart", (t, c) => t.ReelPart = Enum<RuReelEqupPartType>(c) },
        { "equipDressLevel", (t, c) => t.EquipLevel = Int(c) },
        { "attrGroup", (t, c) => t.AttrLevel = Int(c) },
        { "costMaterial", (t, c) => t.ReelCostV = RuReelCost.ParaseList(c.ToString()) },
        { "preReel", (t, c) => t.PreReel = Int(c) },
        { "nextReel", (t, c) => t.NextReel = Int(c) },
        { "rootReel", (t, c) => t.RootReel = Int(c) },
    };
}
