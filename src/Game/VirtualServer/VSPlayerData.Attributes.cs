/*
 * Turns what a player owns into attribute sets that RefreshPlayerFightInfo adds to the character.
 * Most methods follow one path: create an empty VSCharProperty, look up each owned id in its
 * config table, and add the row's attributes or features. Ids without a row, or a table that is
 * not loaded, add nothing, so the result may be empty but is not null. Equipment is different, as
 * its values come from the worn parts themselves and their type numbers are converted by
 * AddTypeOf.
 */
namespace Game.VirtualServer;

/// <summary>The attribute sets a player's kept collections give; each call returns a new set and keeps no state.</summary>
public sealed partial class VSPlayerData
{

    /// <summary>
    /// The calculation is left to MakePlayerBaseProperty; practiceLevel may be null for a player
    /// without practice data.
    /// </summary>
    public static VSCharProperty GetBaseProperty(RuCharJob job, int level, int sanskritLevel, int higherSanskritLevel,
        int practiceFloor, int[]? practiceLevel)
    {
        var property = new VSCharProperty();
        property.MakePlayerBaseProperty(job, level, sanskritLevel, higherSanskritLevel, practiceFloor, practiceLevel);
        return property;
    }

    public static VSCharProperty GetEquipProperty(RuNetstEquipPart?[] equipParts, RuCharJob job)
    {
        var property = new VSCharProperty();
        // Empty slots are null and skipped; the remaining parts add into one shared set.
        foreach (var part in equipParts)
            if (part != null) GetSingleEquipProperty(property, part, job);
        return property;
    }

    /// <summary>
    /// Converts the other equipment form first, so both overloads add up attributes in the same
    /// way.
    /// </summary>
    public static VSCharProperty GetEquipProperty(RuNetstEquipsInfo?[] curRoleEquips, RuCharJob job) =>
        GetEquipProperty(ToParts(curRoleEquips), job);

    /// <summary>Adds every attribute entry of one worn part; empty entries add nothing.</summary>
    public static void GetSingleEquipProperty(VSCharProperty property, RuNetstEquipPart equip, RuCharJob job)
    {
        // A table id below 1 means that no item is worn in this part, so its entries are not read.
        if (equip.TableId < 1) return;
        foreach (var attr in equip.EquipAttr)
            if (attr != null) property.AddAttr(AddTypeOf(attr.Enumindex), attr.Value, job);
    }

    /// <summary>Each owned fashion adds the entries of its star level (entry 0 past the end of a column).</summary>
    public static VSCharProperty GetFashionProperty(List<RuNetstFashionInfo> keepFashions, RuCharJob job)
    {
        var property = new VSCharProperty();
        var fashions = KaGameServices.Table<RuCfgFashion>();
        foreach (var fashion in keepFashions)
        {
            // A fashion without a row is skipped, and the others still count.
            if (fashions?.GetTab(fashion.FashionId) is not { } row) continue;
            // The star level is the index into the row's columns, and name and value are read at
            // the same index: at star 3, entry 3 of Attr1Name goes with entry 3 of Attr1Value. A
            // missing column is skipped.
            int star = fashion.StarLevel;
            if (row.Attr1Name != null && row.Attr1Value != null) property.AddAttr(row.Attr1Name[star], row.Attr1Value[star], job);
            if (row.Attr2Name != null && row.Attr2Value != null) property.AddAttr(row.Attr2Name[star], row.Attr2Value[star], job);
            if (row.Features?[star] is { } feature) property.AddFeature(feature.Type, feature.Value);
        }
        return property;
    }

    public static VSCharProperty GetTitleProperty(List<int> keepTitles, RuCharJob job)
    {
        var property = new VSCharProperty();
        var titles = KaGameServices.Table<RuCfgTitle>();
        foreach (int id in keepTitles)
        {
            if (titles?.GetTab(id) is not { } row) continue;
            // A title has three fixed attribute pairs, and all three are handed on without a test
            // for unused ones.
            property.AddAttr(row.TitleAttrOne, row.AttrOneValue, job);
            property.AddAttr(row.TitleAttrTwo, row.AttrTwoValue, job);
            property.AddAttr(row.TitleAttrThree, row.AttrThreeValue, job);
        }
        return property;
    }

    public static VSCharProperty GetStoneProperty(List<int> stoneIds, RuCharJob job)
    {
        var property = new VSCharProperty();
        var gems = KaGameServices.Table<RuCfgGemstone>();
        // Ids of 0 or less are skipped without a lookup. The list is not made unique, so a gem
        // that appears twice is added twice.
        foreach (int id in stoneIds)
            if (id > 0 && gems?.GetTab(id) is { } row) property.AddAttr(row.StoneAttr, row.AttrValue, job);
        return property;
    }

    public static VSCharProperty GetRemedyProperty(List<RuNetstItemInfo> keepRemedyInfos, RuCharJob job)
    {
        var property = new VSCharProperty();
        var remedies = KaGameServices.Table<RuCfgRemedy>();
        // The amount depends on how many were used: ItemNum goes to AttributeAfter, which gives
        // the value to add for that count.
        foreach (var remedy in keepRemedyInfos)
            if (remedies?.GetTab(remedy.DropTID) is { } row) property.AddAttr(row.RemedyAttribute, row.AttributeAfter(remedy.ItemNum), job);
        return property;
    }

    /// <summary>
    /// Potentials give features rather than attributes, which is why no job is needed here.
    /// </summary>
    public static VSCharProperty GetSankPotentProperty(List<int> keepPotentIds)
    {
        var property = new VSCharProperty();
        var potentials = KaGameServices.Table<RuCfgSanskritPotential>();
        // One test covers a missing table, a missing row and a row without a feature; each of them
        // adds nothing.
        foreach (int id in keepPotentIds)
            if (potentials?.GetTab(id)?.Features is { } feature) property.AddFeature(feature.Type, feature.Value);
        return property;
    }

    public static VSCharProperty GetIllusionProperty(List<int> keepIllusionIds, RuCharJob job)
    {
        var property = new VSCharProperty();
        var illusions = KaGameServices.Table<RuCfgIllusion>();
        foreach (int id in keepIllusionIds)
        {
            // An unknown illusion is skipped; a known one adds its two attribute pairs.
            if (illusions?.GetTab(id) is not { } row) continue;
            property.AddAttr(row.Attr1Name, row.Attr1Value, job);
            property.AddAttr(row.Attr2Name, row.Attr2Value, job);
        }
        return property;
    }

    /// <summary>The property features of the passives; any other feature is refused by <see cref="VSCharProperty.AddFeature"/>.</summary>
    public static VSCharProperty GetPassiveSkillProperty(List<int> passiveIds)
    {
        var property = new VSCharProperty();
        var passives = KaGameServices.Table<RuCfgPassiveSkill>();
        foreach (int id in passiveIds)
        {
            if (passives?.GetTab(id) is not { } row) continue;
            // A passive may hold several features, and each is offered to the set in the order of
            // the row.
            foreach (var feature in row.Features) property.AddFeature(feature.Type, feature.Value);
        }
        return property;
    }

    // Positions before this one count for the plain equipment set only; refining and books act from here on.
    private const int FirstGrowthPosition = 7;

    /// <summary>
    /// Accepts indexes from 1 up to, but not including, EAT_Max. Zero, negative and larger numbers
    /// become AAT_None, so the converter does not see a number outside its enum.
    /// </summary>
    private static RuAddAttrType AddTypeOf(sbyte enumindex) =>
        enumindex is >= 1 and < (sbyte)RuEquipAttrType.EAT_Max
            ? VSCharProperty.EquipAttrType2AddAttrType((RuEquipAttrType)enumindex)
            : RuAddAttrType.AAT_None;

    /// <summary>
    /// Keeps length and order, with empty slots staying null, so a part is still found at its own
    /// position.
    /// </summary>
    private static RuNetstEquipPart?[] ToParts(RuNetstEquipsInfo?[] equips) =>
        Array.ConvertAll(equips, equip => equip == null ? null : RuNetCommon.CreateEquipPartForm(equip));
}
