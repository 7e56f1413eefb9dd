/*
 * Turns equipment data into what panels show or decide: the slot an item goes to, its fight power,
 * coloured attribute lines and whether refining can advance. Nearly all of it reads loaded tables
 * and the hero's data on each call and keeps no result, so answers follow what is worn and held at
 * that moment. The attribute lines share one path: AttrRange finds the group's limits, AttrLabel
 * splits the language text, AttrValue writes the number and AttrLine joins them with colours.
 * Missing rows or texts mostly give an empty string, zero, false or a text starting with
 * InvalidDic instead of throwing.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Scene.Avatar;
using Game.VirtualServer;

namespace Game.Ui;

// Equipment: the slot an item goes to, fight power, attribute texts with their group maximum, the weapon glow of the
// refine resonance, and whether a refine part can be levelled up with what the hero holds.
public static partial class RuUITools
{
    /// <summary>
    /// These fixed colours serve GetRoleAttribute and the group maximum line; the other attribute
    /// lines take their colours from the caller.
    /// </summary>
    private const string AttrTextMark = "[1c2832]";
    private const string AttrValueMark = "[9e541d]";

    // Crystals are spent from the highest item id down; the order is made once.
    private static readonly Comparison<int> Descending = static (a, b) => b.CompareTo(a);

    /// <summary>
    /// The types from head to hand are cast straight to parts, so both enums must keep the same
    /// numbers over that range. Rings and single-handed weapons can go to two slots, so their
    /// answer depends on what is worn and may change after an item is put on.
    /// </summary>
    public static RuEquipPart ChangeEquipType2Part(RuEquipType equipType) => equipType switch
    {
        >= RuEquipType.EquipType_Head and <= RuEquipType.EquipType_Hand => (RuEquipPart)(int)equipType,
        RuEquipType.EquipType_Necklace => RuEquipPart.EquipPart_Necklace,
        RuEquipType.EquipType_SecondArmor or RuEquipType.EquipType_SecondOrnaments => RuEquipPart.EquipPart_SecondWeapon,
        RuEquipType.EquipType_WeaponDouble1 or RuEquipType.EquipType_WeaponDouble2 => RuEquipPart.EquipPart_MainWeapon,
        RuEquipType.EquipType_Ring => ChooseSlot(RuEquipPart.EquipPart_RingLeft, RuEquipPart.EquipPart_RingRight),
        >= RuEquipType.EquipType_WeaponSingle1 and <= RuEquipType.EquipType_WeaponSingle3 =>
            ChooseSlot(RuEquipPart.EquipPart_MainWeapon, RuEquipPart.EquipPart_SecondWeapon),
        _ => RuEquipPart.EquipPart_None,
    };

    /// <summary>An empty slot first; with both worn, the one whose item has the lower fight power (a tie takes the first).</summary>
    private static RuEquipPart ChooseSlot(RuEquipPart first, RuEquipPart second)
    {
        var bag = KaGameServices.Data<RuDataBag>();
        // A missing bag ends here too, through the null-conditional call, so the lines below can
        // use the bag freely.
        if (bag?.GetMainFuncRoleEquip(first) is not { } a) return first;
        if (bag.GetMainFuncRoleEquip(second) is not { } b) return second;
        var equipment = KaGameServices.Table<RuCfgEquipment>();
        // Both rows are checked first because GetEquipmentFightPower gives 0 for an item without a
        // row, which would make that item look like the weaker one. With 1000 in the first slot
        // and 900 in the second, the second is chosen; with 900 in both, the first.
        if (equipment?.TryGetTab(a.Tableid) is not null && equipment.TryGetTab(b.Tableid) is not null)
            return GetEquipmentFightPower(b) < GetEquipmentFightPower(a) ? second : first;
        // Reached when the equipment table or the row of a worn item is missing; the caller still
        // gets a usable slot.
        KaDebug.LogError("Never Get Here!!");
        return first;
    }

    /// <summary>
    /// Adds up the power stored on the item, the quality power for its level and the power of its
    /// special passive skill: 1000, 120 and 80 give 1200. A null item or one without a table row
    /// counts as 0.
    /// </summary>
    public static int GetEquipmentFightPower(Framework.Net.Records.RuNetstEquipsInfo? equipInfo)
    {
        if (equipInfo is null || KaGameServices.Table<RuCfgEquipment>() is not { } equipment || equipment.TryGetTab(equipInfo.Tableid) is null) return 0;
        var power = equipInfo.FightPower + RuCfgQualityPower.GetEquipmentQualityPower(equipInfo.Level, equipInfo.Tableid);
        var special = equipment.GetSpecailId(equipInfo.Tableid, equipInfo.AttrGroup);
        // An id of 0 or less means no passive skill, and an id without a row adds nothing.
        if (special > 0 && KaGameServices.Table<RuCfgPassiveSkill>()?.TryGetTab(special) is { } passive) power += passive.FightPower;
        return power;
    }

    /// <summary>
    /// The first entry of the profession's list replaces the attribute: for a Soldier, a list of 12
    /// and 14 gives 12.
    /// </summary>
    public static RuEquipAttrType GetProfEquipAttr(int attr)
    {
        var row = KaGameServices.Table<RuCfgEquipProfAttr>()?.TryGetTab(attr);
        var list = Player?.Prof switch
        {
            RuCharJob.Soldier => row?.SoldierEquipAttrs,
            RuCharJob.Shooter => row?.ShooterEquipAttrs,
            RuCharJob.Monk => row?.MonkEquipAttrs,
            RuCharJob.Mage => row?.MagicEquipAttrs,
            _ => null,
        };
        // Without a row, a known profession or a filled list, the number passed in is itself taken
        // as the attribute.
        return (RuEquipAttrType)(list is { Count: > 0 } ? list[0] : attr);
    }

    /// <summary>The weapon's glow for the resonance the hero's refined parts reach now; none without a refine module.</summary>
    public static int GetWeaponEffectResId(int meshId) =>
        GetWeaponEffectResId(meshId, Game?.DataManager.FirstOf<IRuPartRefining>() is { } refining
            ? VSPlayerData.GetRefinePartResonanceLevel(refining.GetAllRefineId())
            : 0);

    /// <summary>
    /// Takes the resonance level from the caller, where the overload above works it out from the
    /// hero's own refined parts.
    /// </summary>
    public static int GetWeaponEffectResId(int meshId, int resonanceLevel) => RuAvatar.WeaponEffectResId(meshId, resonanceLevel);

    // The main attribute stands for the profession's own; an impossible profession logs and keeps the plain key.
    private static string AttrKey(RuAddAttrType addType, out bool known)
    {
        known = true;
        if (addType != RuAddAttrType.AAT_MainAttr) return addType.ToString();
        switch (Player?.Prof)
        {
            case RuCharJob.Monk or RuCharJob.Shooter: return nameof(RuAddAttrType.AAT_Dexterity);
            case RuCharJob.Soldier: return nameof(RuAddAttrType.AAT_Strength);
            case RuCharJob.Mage: return nameof(RuAddAttrType.AAT_Intelligence);
        }
        KaDebug.LogError("Should never get here. {0}", Player?.Prof);
        // GetAttrNameStr reads this flag and shows no name, while GetAttrStr ignores it and looks
        // up the plain key.
        known = false;
        return nameof(RuAddAttrType.AAT_MainAttr);
    }

    /// <summary>
    /// The language text carries "{0}" where the value goes, and the value's colour is put in with
    /// it. This is a plain replacement, so a text without "{0}" shows no value. No closing mark is
    /// added at the end.
    /// </summary>
    public static string GetAttrStr(string typeColor, RuAddAttrType addType, string valueColor, float value)
    {
        if (addType == RuAddAttrType.AAT_None) return "";
        var format = typeColor + GetLanguage(AttrKey(addType, out _));
        return format.Replace("{0}", valueColor + value.ToString("G7", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The separator is replaced in the finished line, so "Strength : 12" with "+" becomes
    /// "Strength+12".
    /// </summary>
    public static string GetAttrStr(string typeColor, RuAddAttrType addType, string valueColor, float value, string splitSign) =>
        GetAttrStr(typeColor, addType, valueColor, value).Replace(" : ", splitSign);

    /// <summary>The attribute's label alone, before its first " : "; the colour is the caller's.</summary>
    public static string GetAttrNameStr(string typeColor, RuAddAttrType addType)
    {
        if (addType == RuAddAttrType.AAT_None) return "";
        var key = AttrKey(addType, out var known);
        var text = known ? GetLanguage(key) : "";
        // A text without the separator is returned whole; "Strength : {0}" gives "Strength".
        var split = text.IndexOf(" : ", StringComparison.Ordinal);
        return split < 0 ? text : text[..split];
    }

    public static string GetRoleAttribute(string key, double attrValue)
    {
        // This prefix is the one RuUITextRules looks for, so a missing text is recognised when it
        // reaches a label.
        if (LanguageText(key) is not { } text) return InvalidDic + key;
        var isPer = key.EndsWith("Per", StringComparison.Ordinal);
        // Attack times per second keep one decimal, so 1.52 shows as "1.5"; other values are
        // rounded to whole numbers, and a key ending in "Per" adds "%", so 12.4 shows as "12%".
        var value = attrValue.ToString(key == "Role_Attr_AtkTimesPS" ? "F1" : "F0", CultureInfo.InvariantCulture);
        return AttrTextMark + text + " : [-]" + AttrValueMark + value + (isPer ? "%" : "") + CloseMark;
    }

    /// <summary>
    /// Both ends are excluded: they bound the enum's attributes and are not attributes themselves.
    /// </summary>
    private static bool IsValidAttr(RuEquipAttrType attrType) => attrType is > RuEquipAttrType.EAT_None and < RuEquipAttrType.EAT_Max;

    // The group's range of one attribute; a group without that attribute counts as missing.
    private static RuCfgEquipAttrTab.RuEquipAttrTabInfo? AttrRange(int group, RuEquipAttrType attrType, string missing)
    {
        // A missing table, row or attribute takes the same way out: one warning made of the
        // caller's prefix and the group number, then null.
        if (KaGameServices.Table<RuCfgEquipAttr>()?.TryGetTab(group) is { } row && row.EquipAttrValueDic.TryGetValue(attrType, out var info)) return info;
        KaDebug.LogWarning(missing + group);
        return null;
    }

    /// <summary>
    /// A value above the group's maximum counts as maximal as well; without a range the answer is
    /// false.
    /// </summary>
    public static bool IsAttrIsMax(int equipAttrLevel, RuEquipAttrType attrType, int attrValue) =>
        AttrRange(equipAttrLevel, attrType, "Cannot Find EquipAttrGroup ") is { } info && IsValidAttr(attrType) && attrValue >= info.AttrValueMax;

    /// <summary>
    /// A missing range gives 0, which the caller cannot tell from a stored maximum of 0 except by
    /// the logged warning.
    /// </summary>
    public static int GetEquipmentAttributeMaxNum(int equipLevel, RuEquipAttrType attrType) =>
        AttrRange(equipLevel, attrType, "Cannot Find EquipLevel ")?.AttrValueMax ?? 0;

    /// <summary>A stored value as shown: weapon speed in hundredths with two decimals, any other as an integer.</summary>
    private static string AttrValue(RuAddAttrType add, int value, bool percent)
    {
        // A stored weapon speed of 150 shows as "1.50".
        var text = add == RuAddAttrType.AAT_WeaponSpeed
            ? (value * 0.01f).ToString("F2", CultureInfo.InvariantCulture)
            : value.ToString(CultureInfo.InvariantCulture);
        return percent ? text + "%" : text;
    }

    // The attribute text's part before its first "%" holds "{0}"; a "%" in it marks a percentage value.
    private static string AttrLabel(string text, out bool percent)
    {
        // "Crit : {0}%" gives the label "Crit : {0}" and sets the flag. AttrValue then writes the
        // sign next to the number, so it takes the value's colour; text after the "%" is dropped.
        var split = text.IndexOf('%');
        percent = split >= 0;
        return percent ? text[..split] : text;
    }

    /// <summary>
    /// The value goes in after the label is wrapped, so its colour is nested inside the text colour
    /// and needs its own closing mark for the text colour to resume.
    /// </summary>
    private static string AttrLine(string textColor, string label, string valueColor, string shown) =>
        (textColor + label + CloseMark).Replace("{0}", valueColor + shown + CloseMark);

    public static string GetEquipmentAttribute(int equipAttrLevel, RuEquipAttrType attrType, int attrValue, string textColor, string valueColor)
    {
        var add = VSCharProperty.EquipAttrType2AddAttrType(attrType);
        // The type is checked before the lookup, so an invalid attribute gives an empty line
        // without a warning.
        if (!IsValidAttr(attrType) || AttrRange(equipAttrLevel, attrType, "Cannot Find EquipAttrGroup ") is not { } info) return "";
        var max = info.AttrValueMax;
        // With a maximum of 50, a value of 50 takes "AAT_FormatMax02" and 49 takes
        // "AAT_FormatMax".
        var formatKey = attrValue == max ? "AAT_FormatMax02" : "AAT_FormatMax";
        if (LanguageText(add.ToString()) is not { } text || LanguageText(formatKey) is not { } format) return InvalidDic + attrType;
        var label = AttrLabel(text, out var percent);
        var valueText = AttrValue(add, attrValue, percent);
        // Weapon speed shows its value alone, without the maximum.
        var shown = add == RuAddAttrType.AAT_WeaponSpeed ? valueText : Fill(format, valueText, AttrValue(add, max, percent));
        return AttrLine(textColor, label, valueColor, shown);
    }

    /// <summary>
    /// Needs no attribute group, so it shows the value without a maximum; the group maximum line
    /// and a range with equal ends both end up here.
    /// </summary>
    public static string GetEquipmentAttribute(RuAddAttrType attrType, int attrValue, string textColor, string valueColor)
    {
        if (LanguageText(attrType.ToString()) is not { } text) return InvalidDic + attrType;
        var label = AttrLabel(text, out var percent);
        return AttrLine(textColor, label, valueColor, AttrValue(attrType, attrValue, percent));
    }

    /// <summary>The group maximum as a line, always in the attribute colours.</summary>
    public static string GetEquipmentAttribute(int equipLevel, RuEquipAttrType attrType, string textColor, string valueColor) =>
        AttrRange(equipLevel, attrType, "Cannot Find EquipLevel ") is { } info
            ? GetEquipmentAttribute(VSCharProperty.EquipAttrType2AddAttrType(attrType), info.AttrValueMax, AttrTextMark, AttrValueMark)
            : "";

    /// <summary>A range; only the upper end carries the "%".</summary>
    public static string GetEquipmentAttribute(RuEquipAttrType equipAttrType, int minValue, int maxValue, string textColor, string valueColor)
    {
        var add = VSCharProperty.EquipAttrType2AddAttrType(equipAttrType);
        if (minValue == maxValue) return GetEquipmentAttribute(add, minValue, textColor, valueColor);
        const string rangeKey = "AAT_FormatRange";
        if (LanguageText(add.ToString()) is not { } text || LanguageText(rangeKey) is not { } format) return InvalidDic + add;
        var label = AttrLabel(text, out var percent);
        // For 5 to 10 on a percentage attribute the two pieces are "5" and "10%".
        var shown = Fill(format, AttrValue(add, minValue, false), AttrValue(add, maxValue, percent));
        return AttrLine(textColor, label, valueColor, shown);
    }

    public static string GetEquipmentAttributeMax(int equipLevel, RuEquipAttrType attrType, string textColor)
    {
        // A missing text compares as false here, so the maximum is then shown without "%".
        var percent = LanguageText(VSCharProperty.EquipAttrType2AddAttrType(attrType).ToString())?.Contains('%') == true;
        if (KaGameServices.Table<RuCfgEquipAttr>()?.TryGetTab(equipLevel) is { } row && row.EquipAttrValueDic.TryGetValue(attrType, out var info))
            return textColor + GetLanguage("UIRefine_ReplaceMaxAttr", info.AttrValueMax.ToString(CultureInfo.InvariantCulture) + (percent ? "%" : "")) + CloseMark;
        KaDebug.LogWarning("Cannot Find EquipAttr Max");
        // Without a range the line shows a maximum of 0 and carries no colour marks.
        return GetLanguage("UIRefine_ReplaceMaxAttr", 0);
    }

    /// <summary>
    /// The enum member's name is the language key, so renaming a member also changes the text
    /// looked up.
    /// </summary>
    public static string GetEquipPartName(RuEquipPart equipPart) => GetLanguage(equipPart.ToString());

    public static string GetEquipTypeName(RuEquipType equipType) => GetLanguage(equipType.ToString());

    /// <summary>
    /// Parts not listed, the right ring among them, give an empty string.
    /// </summary>
    public static string GetRefinePartStr(RuEquipPart partType) => partType switch
    {
        RuEquipPart.EquipPart_Head => GetLanguage("UILianTi_Head"),
        RuEquipPart.EquipPart_Body => GetLanguage("UILianTi_Body"),
        RuEquipPart.EquipPart_Arms => GetLanguage("UILianTi_Arms"),
        RuEquipPart.EquipPart_Shoe => GetLanguage("UILianTi_Shoes"),
        RuEquipPart.EquipPart_Hand => GetLanguage("UILianTi_Hand"),
        RuEquipPart.EquipPart_RingLeft => GetLanguage("UILianTi_Ring"),
        RuEquipPart.EquipPart_Necklace => GetLanguage("UILianTi_Necklace"),
        RuEquipPart.EquipPart_MainWeapon => GetLanguage("UILianTi_Weapon"),
        _ => "",
    };

    /// <summary>
    /// The enum member's name completes the key, so each reel type needs a language entry with that
    /// ending.
    /// </summary>
    public static string GetReelEquipPartName(RuReelEqupPartType reelType) => GetLanguage("UIForging_ReelEquipPart_" + reelType);

    public static bool IsEquipPartCanLevelup()
    {
        // Counts through the enum, so the parts from head to second weapon must stay consecutive;
        // it stops at the first part that can be levelled.
        for (var part = RuEquipPart.EquipPart_Head; part <= RuEquipPart.EquipPart_SecondWeapon; part++)
            if (IsEquipPartCanLevelup(part)) return true;
        return false;
    }

    /// <summary>Whether the crystals held, bought in order while the gold lasts, make up the experience the part still needs.</summary>
    public static bool IsEquipPartCanLevelup(RuEquipPart equipPart)
    {
        // The range check also protects the array index on the next line.
        if (equipPart is < RuEquipPart.EquipPart_Head or > RuEquipPart.EquipPart_SecondWeapon || !IsCanOpenGameModule((int)RuGameModule.Reinforce)) return false;
        // An empty slot cannot be levelled; a missing bag gives null before the index is applied
        // and ends the same way.
        if (KaGameServices.Data<RuDataBag>()?.GetCurRoleEquips(RuPresetFunction.MainInterface)[(int)equipPart] is null) return false;
        if (Game?.DataManager.FirstOf<IRuPartRefining>() is not { } refining || Player is not { } player) return false;
        if (refining.ExpToNextLevel(equipPart, player.Level) is not { } need) return false;
        if (KaGameServices.Table<RuCfgCrystalRefine>() is not { } crystals) return false;
        var ids = new List<int>(crystals.GetTabKeys());
        ids.Sort(Descending);
        // Both sums run on across all crystal kinds, since they share one purse and one goal; long
        // leaves room for large totals.
        long cost = 0, experience = 0;
        foreach (var id in ids)
        {
            if (crystals.TryGetTab(id) is not { } crystal) continue;
            for (long unit = player.GetItemNum(id); unit > 0; unit--)
            {
                // Ends only this crystal's loop, because a cheaper one further down may still fit.
                // With 100 gold and 70 experience needed, two crystals of price 60 and experience
                // 50, then three of price 20 and experience 10: one of the first and two of the
                // second cost exactly 100 and give 70, so the answer is true.
                if (cost + crystal.Price > player.Gold) break;
                cost += crystal.Price;
                experience += crystal.Experience;
                // Tested only after a purchase, so at least one crystal must be held and
                // affordable even for a need of 0.
                if (experience >= need) return true;
            }
        }
        return false;
    }
}
