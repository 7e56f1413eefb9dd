using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One fashion: its model per profession, how it opens, and its values per star level (0 without stars).</summary>
public sealed class RuCfgFashionTab : KaCfgTab
{
    public sealed class GetFashionCondition
    {
        public RuGetFashionCon FashionCondition { get; set; }
        public ConditionValue Values { get; set; } = new();
    }

    /// <summary>The condition's parameters; which ones count depends on its kind.</summary>
    public sealed class ConditionValue
    {
        public int Param1 { get; set; }
        public int Param2 { get; set; }
        public int Param3 { get; set; }
    }

    public string? FashionName { get; private set; }
    public IReadOnlyList<RuWingScaleWrapper> IconWrappers = [];
    public int MonkModelId { get; private set; }
    public int SoldierModelId { get; private set; }
    public int MageModelId { get; private set; }
    public int ShooterModelId { get; private set; }
    /// <summary>The Soldier's left-hand weapon, beside the model of "vmesh2".</summary>
    public int SecondModelId { get; private set; }
    public RuFashionType FashionType { get; private set; }
    /// <summary>Fresh for every row, so a row without the condition columns opens at VIP 0.</summary>
    public GetFashionCondition Condition { get; private set; } = new();
    public bool CanBuyMaterial { get; private set; }
    public int NeedMateID { get; private set; }
    public int NeedMateNum { get; private set; }
    public FashionArrayData<RuAddAttrType>? Attr1Name { get; private set; }
    public FashionArrayData<int>? Attr1Value { get; private set; }
    public FashionArrayData<RuAddAttrType>? Attr2Name { get; private set; }
    public FashionArrayData<int>? Attr2Value { get; private set; }
    public FashionArrayData<RuFeatureWrapper>? Features { get; private set; }
    public FashionArrayData<int>? FightPower { get; private set; }
    public int FashionMatePrice { get; private set; }
    public IReadOnlyList<RuWingScaleWrapper> ScaleWrappers = [];
    public FashionArrayData<int>? UpdateMaterId { get; private set; }
    public FashionArrayData<int>? UpdateMaterNum { get; private set; }
    public bool IsShow { get; private set; }
    public int MaxStarLevel { get; private set; }

    /// <summary>Weapons and cloths are offered; every other kind stays out of the table's view.</summary>
    internal bool IsOffered => FashionType is RuFashionType.Weapon or RuFashionType.Cloth;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgFashionTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.FashionName = c.ToString() },
        { "icon", (t, c) => t.IconWrappers = RuWingScaleWrapper.ParaseList(c) },
        { "vmesh1", (t, c) => t.MonkModelId = Int(c) },
        { "vmesh2", (t, c) => t.SoldierModelId = Int(c) },
        { "vmesh3", (t, c) => t.MageModelId = Int(c) },
        { "vmesh4", (t, c) => t.ShooterModelId = Int(c) },
        { "soilderMesh", (t, c) => t.SecondModelId = Int(c) },
        { "fashionType", (t, c) => t.FashionType = Enum<RuFashionType>(c) },
        { "getCondition", (t, c) => t.Condition.FashionCondition = Enum<RuGetFashionCon>(c) },
        { "treasureSpend", (t, c) => t.CanBuyMaterial = Flag(c) },
        { "conditionValue", (t, c) => t._conditionHasThreeNumbers = ReadConditionValues(c, t.Condition.Values) },
        { "debrisID", (t, c) => t.NeedMateID = Int(c) },
        { "debrisNum", (t, c) => t.NeedMateNum = NonNegative<int>(c) },
        { "attr1Name", (t, c) => t.Attr1Name = new(KaStringConvert.NameToEnumList<RuAddAttrType>(c, ';')) },
        { "attr1Value", (t, c) => t.Attr1Value = new(IntList(c, ';')) },
        { "attr2Name", (t, c) => t.Attr2Name = new(KaStringConvert.NameToEnumList<RuAddAttrType>(c, ';')) },
        { "attr2Value", (t, c) => t.Attr2Value = new(IntList(c, ';')) },
        { "features", (t, c) => t.Features = new(RuFeatureWrapper.ParaseList(c)) },
        { "fightPower", (t, c) => t.FightPower = new(IntList(c, ';')) },
        { "materialPrice", (t, c) => t.FashionMatePrice = Int(c) },
        { "scale", (t, c) => t.ScaleWrappers = RuWingScaleWrapper.ParaseList(c) },
        { "upgradeMaterial", (t, c) => t.UpdateMaterId = new(IntList(c)) },
        { "materialQuantity", (t, c) => t.UpdateMaterNum = new(IntList(c)) },
        { "showState", (t, c) => t.IsShow = Flag(c) },
        { "maximumRank", (t, c) => t.MaxStarLevel = NonNegative<int>(c) },
    };

    // A dungeon condition names its dungeon in the second of three numbers; without them it would open at dungeon 0,
    // which counts as passed, so such a row is reported (and kept as it reads).
    protected override void EndRecord(string[] titles, KaCfgRecord record)
    {
        if (Condition.FashionCondition == RuGetFashionCon.PassDungeon && !_conditionHasThreeNumbers)
            KaDebug.LogError("Fashion {0} opens by a dungeon but its conditionValue has fewer than three numbers", Id);
    }

    private bool _conditionHasThreeNumbers;

    // Pieces at ';' (empty ones kept), fields at '_': the first field is Param1; a piece of exactly three fields also
    // sets Param2 and Param3. A later piece overwrites an earlier one. Tells whether the last piece had three.
    private static bool ReadConditionValues(ReadOnlySpan<char> cell, ConditionValue values)
    {
        bool three = false;
        foreach (var range in cell.Split(';'))
        {
            var piece = cell[range].Trim();
            var fields = RuCellParts.PlainSplit(piece);
            values.Param1 = fields.Int(0);
            three = KaCellScan.Count(piece, '_') == 2;
            if (!three) continue;
            values.Param2 = fields.Int(1);
            values.Param3 = fields.Int(2);
        }
        return three;
    }
}
