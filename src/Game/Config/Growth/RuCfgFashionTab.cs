using Game.Features.Fashion;
using Game.Features.Wing;
using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": FashionName = cell; return true;
            case "icon": IconWrappers = RuWingScaleWrapper.ParaseList(cell); return true;
            case "vmesh1": MonkModelId = Int(cell); return true;
            case "vmesh2": SoldierModelId = Int(cell); return true;
            case "vmesh3": MageModelId = Int(cell); return true;
            case "vmesh4": ShooterModelId = Int(cell); return true;
            case "soilderMesh": SecondModelId = Int(cell); return true;
            case "fashionType": FashionType = Enum<RuFashionType>(cell); return true;
            case "getCondition": Condition.FashionCondition = Enum<RuGetFashionCon>(cell); return true;
            case "treasureSpend": CanBuyMaterial = Flag(cell); return true;
            case "conditionValue": ReadConditionValues(cell, Condition.Values); return true;
            case "debrisID": NeedMateID = Int(cell); return true;
            case "debrisNum": NeedMateNum = Int(cell); return true;
            case "attr1Name": Attr1Name = new(KaStringConvert.NameToEnumList<RuAddAttrType>(cell, ';')); return true;
            case "attr1Value": Attr1Value = new(IntList(cell, ';')); return true;
            case "attr2Name": Attr2Name = new(KaStringConvert.NameToEnumList<RuAddAttrType>(cell, ';')); return true;
            case "attr2Value": Attr2Value = new(IntList(cell, ';')); return true;
            case "features": Features = new(RuFeatureWrapper.ParaseList(cell)); return true;
            case "fightPower": FightPower = new(IntList(cell, ';')); return true;
            case "materialPrice": FashionMatePrice = Int(cell); return true;
            case "scale": ScaleWrappers = RuWingScaleWrapper.ParaseList(cell); return true;
            case "upgradeMaterial": UpdateMaterId = new(IntList(cell)); return true;
            case "materialQuantity": UpdateMaterNum = new(IntList(cell)); return true;
            case "showState": IsShow = Flag(cell); return true;
            case "maximumRank": MaxStarLevel = Int(cell); return true;
            default: return false;
        }
    }

    // Pieces at ';' (empty ones kept), fields at '_': the first field is Param1; a piece of exactly three fields also
    // sets Param2 and Param3. A later piece overwrites an earlier one.
    private static void ReadConditionValues(string cell, ConditionValue values)
    {
        foreach (string piece in cell.Split(';'))
        {
            string[] fields = piece.Trim().Split('_');
            values.Param1 = Int(fields[0]);
            if (fields.Length != 3) continue;
            values.Param2 = Int(fields[1]);
            values.Param3 = Int(fields[2]);
        }
    }
}
