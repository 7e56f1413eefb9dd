namespace Game.VirtualServer;

public sealed partial class VSPlayerData
{
    private const int PartsForResonance = 8;
    private const float PerMille = 1000f;

    /// <summary>
    /// Each refine part adds its opened special attribute and strengthens the growth positions of its equipment; a
    /// ring part covers both rings and a main-weapon part both weapons.
    /// </summary>
    public static VSCharProperty GetRefinePartProperty(List<int> refineIds, RuNetstEquipPart?[] equipParts, RuCharJob job)
    {
        var property = new VSCharProperty();
        var refines = KaGameServices.Table<RuCfgRefinePart>();
        var specials = KaGameServices.Table<RuCfgSpecailRefinePart>();
        foreach (int id in refineIds)
        {
            if (refines?.GetTab(id) is not { } row) continue;
            if (specials?.GetAddSpecailTab(row) is { } special) property.AddAttr(special.AttrName, special.AttrValue, job);
            RefineSlot(property, equipParts, (int)row.RefinePart, row, job);
            if (row.RefinePart == RuEquipPart.EquipPart_RingLeft) RefineSlot(property, equipParts, (int)RuEquipPart.EquipPart_RingRight, row, job);
            if (row.RefinePart == RuEquipPart.EquipPart_MainWeapon) RefineSlot(property, equipParts, (int)RuEquipPart.EquipPart_SecondWeapon, row, job);
        }
        return property;
    }

    public static VSCharProperty GetRefinePartProperty(List<int> refineIds, RuNetstEquipsInfo?[] equips, RuCharJob job) =>
        GetRefinePartProperty(refineIds, ToParts(equips), job);

    private static void RefineSlot(VSCharProperty property, RuNetstEquipPart?[] equipParts, int slot, RuCfgRefinePartTab row, RuCharJob job)
    {
        if (slot >= 0 && slot < equipParts.Length && equipParts[slot] is { TableId: > 0 } part)
            AddEquipmentRefineAttr(property, part.EquipAttr, row, job);
    }

    /// <summary>
    /// The refine row's per-mille bonus on the growth positions of one equipment whose type matches one of its two
    /// attributes; an entry matching both gets both.
    /// </summary>
    public static void AddEquipmentRefineAttr(VSCharProperty? property, RuNetstEquipAttr?[]? Attrs, RuCfgRefinePartTab? refineTab, RuCharJob job)
    {
        if (property == null || Attrs == null || refineTab == null)
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        var first = ConvertMainAAT(refineTab.Attr1Name, job);
        var second = ConvertMainAAT(refineTab.Attr2Name, job);
        for (int i = FirstGrowthPosition; i < Attrs.Length; i++)
        {
            if (Attrs[i] is not { Enumindex: > 0 } attr) continue;
            var type = VSCharProperty.EquipAttrType2AddAttrType((RuEquipAttrType)attr.Enumindex);
            if (type == first) property.AddAttr(type, (int)(attr.Value * (refineTab.Attr1Value / PerMille)), job);
            if (type == second) property.AddAttr(type, (int)(attr.Value * (refineTab.Attr2Value / PerMille)), job);
        }
    }

    /// <summary>The main attribute as the profession's own attribute type; every other type unchanged.</summary>
    public static RuAddAttrType ConvertMainAAT(RuAddAttrType aat, RuCharJob job)
    {
        if (aat != RuAddAttrType.AAT_MainAttr) return aat;
        switch (job)
        {
            case RuCharJob.Monk:
            case RuCharJob.Shooter: return RuAddAttrType.AAT_Dexterity;
            case RuCharJob.Soldier: return RuAddAttrType.AAT_Strength;
            case RuCharJob.Mage: return RuAddAttrType.AAT_Intelligence;
            default:
                KaDebug.LogError("Should never get here. {0}", job);
                return aat;
        }
    }

    /// <summary>
    /// Resonance needs all eight parts refined; the weakest part then reaches the last resonance row (in file order)
    /// not above its level. Ids that are not positive, have no row or a row of level 0 are removed from
    /// <paramref name="refineIds"/> itself: the caller's list changes.
    /// </summary>
    public static int GetRefinePartResonanceLevel(List<int> refineIds)
    {
        if (refineIds.Count == 0) return 0;
        var refines = KaGameServices.Table<RuCfgRefinePart>();
        int lowest = int.MaxValue;
        for (int i = refineIds.Count - 1; i >= 0; i--)
        {
            if (refineIds[i] > 0 && refines?.GetTab(refineIds[i]) is { PartLevel: > 0 } row)
            {
                lowest = Math.Min(lowest, row.PartLevel);
                continue;
            }
            refineIds.RemoveAt(i);
        }
        if (refineIds.Count < PartsForResonance) return 0;
        int level = 0;
        if (KaGameServices.Table<RuCfgResonanceRefinePart>() is { } resonance)
            foreach (int key in resonance.GetTabKeys())
            {
                if (key > lowest) break;
                level = key;
            }
        return level;
    }

    /// <summary>The pair of the highest resonance row reached in file order; nothing below the first row.</summary>
    public static VSCharProperty GetRefinePartResonanceProperty(int resonanceLevel, RuCharJob job)
    {
        var property = new VSCharProperty();
        if (KaGameServices.Table<RuCfgResonanceRefinePart>() is not { } resonance) return property;
        int? taken = null;
        foreach (int key in resonance.GetTabKeys())
            if (key <= resonanceLevel && (taken == null || key >= taken)) taken = key;
        if (taken is { } id && resonance.GetTab(id) is { } row) property.AddAttr(row.AttrName, row.AttrValue, job);
        return property;
    }
}
