using Game.Core.Bag;
using Game.VirtualServer;

namespace Game.Features.Equipment;

// What the collected entries are worth: collect values, the fight power and attributes they add, the virtual server's form.
public partial class RuDataEquipBook
{
    // The first seven attribute slots of an equipment never take the promote share.
    private const int FirstPromotedAttr = 7;

    /// <summary>The collect value of an attribute group: by its grade, 0 for a missing or ungraded group.</summary>
    public int GetCollectValue(int attrId) =>
        Table<RuCfgEquipAttr>()?.TryGetTab(attrId) is { } row ? GetCollectValue(row.QualityLevel) : 0;

    public static int GetCollectValue(RuEquipQualityLevel grade) => grade switch
    {
        RuEquipQualityLevel.S => RuCfgConst.GetConstValue(RuConstsType.BookSValue),
        RuEquipQualityLevel.A => RuCfgConst.GetConstValue(RuConstsType.BookAValue),
        RuEquipQualityLevel.B => RuCfgConst.GetConstValue(RuConstsType.BookBValue),
        _ => 0,
    };

    public int GetBookCollectValue(EquipBookInfo book) => book.EquipList.Where(e => e.IsActive).Sum(e => GetCollectValue(e.AttrId));

    public int GetAllCollectValue() => _books.Sum(GetBookCollectValue);

    public static int GetAddBasicNum() => RuCfgConst.GetConstValue(RuConstsType.BookAddBasicNum);

    public virtual int GetFightPower()
    {
        int power = 0;
        foreach (var book in _books)
            power += ReachedAttributes(book).Sum(row => row.PowerUp);
        return power + ReachedStages(GetAllCollectValue()).Sum(stage => stage.PowerUp);
    }

    /// <summary>The attributes the reached book rows add, and the promote share of the worn equipment of every reached stage.</summary>
    public Dictionary<RuAddAttrType, float> GetAttrDic()
    {
        var attrs = new Dictionary<RuAddAttrType, float>();
        foreach (var book in _books)
            foreach (var row in ReachedAttributes(book))
                AddDicAttr(row.UpgradeAttribute, row.UpgradeValue, ref attrs);
        var stages = ReachedStages(GetAllCollectValue()).ToList();
        if (stages.Count == 0) return attrs;
        var worn = Data<RuDataBag>()?.MainFuncRoleEquips ?? [];
        float basic = GetAddBasicNum();
        if (basic == 0f) KaDebug.LogError("Constant {0} ({1}) is 0; the book's promote rate counts as 0.", (int)RuConstsType.BookAddBasicNum, RuConstsType.BookAddBasicNum);
        foreach (var stage in stages)
            GetEquipAttrRateProperty(basic == 0f ? 0f : stage.Promote / basic, worn, ref attrs);
        return attrs;
    }

    public static void AddDicAttr(RuAddAttrType attr, int value, ref Dictionary<RuAddAttrType, float> attrs)
    {
        attrs[attr] = attrs.GetValueOrDefault(attr) + value;
        attrs.Remove(RuAddAttrType.AAT_None);
    }

    /// <summary>Adds the rate's share of every extra attribute of the equipment, each share truncated toward zero.</summary>
    public static void GetEquipAttrRateProperty(float rate, RuNetstEquipsInfo?[] equips, ref Dictionary<RuAddAttrType, float> attrs)
    {
        foreach (var equip in equips)
        {
            if (equip is null || equip.Tableid < 1) continue;
            for (int i = FirstPromotedAttr; i < equip.Attrs.Length; i++)
            {
                if (equip.Attrs[i] is not { Enumindex: > 0 } attr) continue;
                var type = VSCharProperty.EquipAttrType2AddAttrType((RuEquipAttrType)attr.Enumindex);
                if (type == RuAddAttrType.AAT_WeaponSpeed) continue;
                AddDicAttr(type, (int)(attr.Value * rate), ref attrs);
            }
        }
    }

    /// <summary>The books with a collect value, as the virtual server keeps them.</summary>
    public List<RuNetstEquipBookInfo> ConvertToVSData()
    {
        var books = new List<RuNetstEquipBookInfo>();
        foreach (var book in _books)
            if (GetBookCollectValue(book) is var total and > 0) books.Add(new RuNetstEquipBookInfo(book.BookId, total));
        return books;
    }

    /// <summary>The book's attribute rows whose threshold its collect value has reached, in row order.</summary>
    public IEnumerable<RuCfgEquipBookAttributeTab> ReachedAttributes(EquipBookInfo book)
    {
        int value = GetBookCollectValue(book);
        return Rows<RuCfgEquipBookAttribute, RuCfgEquipBookAttributeTab>()
            .Where(row => row.Belong == book.BookId && row.CollectValue <= value);
    }

    /// <summary>Every collect stage whose range holds the total, both ends included; overlapping stages all count.</summary>
    public static IEnumerable<RuCfgEquipBookCollectTab> ReachedStages(int total) =>
        Rows<RuCfgEquipBookCollect, RuCfgEquipBookCollectTab>().Where(stage => stage.Holds(total));

    private static IEnumerable<TTab> Rows<TCfg, TTab>() where TCfg : KaAssetConfig<TTab> where TTab : KaCfgTab, new()
    {
        if (Table<TCfg>() is not { } table) yield break;
        foreach (int key in table.GetTabKeys())
            if (table.TryGetTab(key) is { } row) yield return row;
    }
}
