/*
 * Turns item qualities, partner realms, professions, currencies and item ids into coloured text,
 * sprite names and language keys. Values that run in sequence index a fixed array behind a range
 * check, and the others go through a switch whose last arm is the fallback. Item, equipment and
 * grade data come from the config tables, where a missing table and a missing row end in the same
 * fallback. Nothing is stored here: apart from those tables, results depend only on the arguments,
 * the current player and, for family gold, the family data.
 */
using Game.Core.Player;

namespace Game.Ui;

// The fixed look: quality colours in both markups, named font colours, item frames and icons, currencies, the
// sprites of professions, partners and atronachs (the chat line and the family posts stand with their features).
public static partial class RuUITools
{
    /// <summary>
    /// Ends the square-bracket markup only; the angle-bracket strings need "&lt;/color&gt;", so a
    /// text must be opened and closed in the same markup.
    /// </summary>
    private const string CloseMark = "[-]";
    private const string DefaultMark = "[1c2832]";
    private const string LinkBlue = "[106fc7]";

    /// <summary>
    /// Indexed by the quality's number, so the order must follow RuItemQuality. QualityRichTexts
    /// holds the same five colours for the other markup and has to change with it.
    /// </summary>
    private static readonly string[] QualityMarks = ["[1c2832]", "[17800a]", "[106fc7]", "[b21a99]", "[cd520e]"];
    private static readonly string[] QualityRichTexts = ["<color=#1c2832>", "<color=#17800a>", "<color=#106fc7>", "<color=#b21a99>", "<color=#cd520e>"];
    /// <summary>
    /// Whole formats rather than opening tags: the text goes in as an argument of string.Format, so
    /// braces inside it are left as they stand.
    /// </summary>
    private static readonly string[] RealmRichFormats =
        ["<color=#ffffff>{0}</color>", "<color=#6aff30>{0}</color>", "<color=#30f8ff>{0}</color>", "<color=#f558ff>{0}</color>", "<color=#ffa04c>{0}</color>"];
    /// <summary>
    /// Indexed by RuUIFontColor. Entry 0 doubles as the fallback, and LightRed, the upper bound in
    /// AddFontColor, must not exceed the last index, 13.
    /// </summary>
    private static readonly string[] FontColors =
        ["[ffffff]", "[1c2832]", "[d2f1f5]", "[43596b]", "[1e55a7]", "[28f0fc]", "[634826]", "[ffffd9]", "[ffe400]", "[0e8e08]", "[db0d0d]", "[9e541d]", "[767576]", "[ff6a5a]"];
    private static readonly string[] EquipColorKeys = ["UIEquip_White", "UIEquip_Green", "UIEquip_Blue", "UIEquip_Purple", "UIEquip_Orange"];

    /// <summary>
    /// Guards the index into the four five-entry arrays above; widening the range means lengthening
    /// all of them first, or the lookups throw.
    /// </summary>
    private static bool IsColour(int value) => value is >= 0 and <= 4;

    /// <summary>
    /// The special tint applies to White alone and is tested before the array; other qualities
    /// ignore the flag. A Green "Sword" gives "[17800a]Sword[-]", and a number outside 0 to 4 gets
    /// DefaultMark, the same colour as plain White.
    /// </summary>
    public static string GetColorString(string res, RuItemQuality color, bool isSpecial)
    {
        var mark = color == RuItemQuality.White && isSpecial ? "[6d5a43]" : IsColour((int)color) ? QualityMarks[(int)color] : DefaultMark;
        return mark + res + CloseMark;
    }

    /// <summary>
    /// Here an out-of-range quality gets a colour of its own, unlike the bracket version, where it
    /// looks like White.
    /// </summary>
    public static string GetColorStringUGUI(string res, RuItemQuality color) =>
        (IsColour((int)color) ? QualityRichTexts[(int)color] : "<color=#8b7198>") + res + "</color>";

    /// <summary>White and any value outside the named ones give "[ffffff]".</summary>
    public static string AddFontColor(string strSrc, RuUIFontColor color) =>
        (color is >= RuUIFontColor.BBlue and <= RuUIFontColor.LightRed ? FontColors[(int)color] : FontColors[0]) + strSrc + CloseMark;

    public static string GetItemColorName(int itemId, bool isSpecail)
    {
        // The pattern fails both for an unknown id and while the item table is absent, so the
        // warning can mean either.
        if (KaGameServices.Table<RuCfgItem>()?.TryGetTab(itemId) is not { } item)
        {
            Framework.KaDebug.LogWarning("Cannnot Find Item Id {0}", itemId);
            return "";
        }
        return GetColorString(item.Name ?? "", item.ItemQualityV, isSpecail);
    }

    /// <summary>
    /// Gives the quality's translated name in its own colour; outside the five it is the bare enum
    /// text, with no markup and no lookup.
    /// </summary>
    public static string GetEquipColorDesc(RuItemQuality color, bool isSpecail) =>
        IsColour((int)color) ? GetColorString(GetLanguage(EquipColorKeys[(int)color]), color, isSpecail) : color.ToString();

    /// <summary>
    /// The realm is cast to a quality by number, so both enums must number their five colours
    /// alike. The special flag therefore tints the realm that shares White's number.
    /// </summary>
    public static string GetPartnerRealmDes(string res, RuPartnerRealm quality, bool isSpecial) =>
        IsColour((int)quality) ? GetColorString(res, (RuItemQuality)(int)quality, isSpecial) : "[d7d7d6]" + res + CloseMark;

    /// <summary>
    /// A quality's text for a dark ground (the HUD's drop labels over the world): the bright set of the five
    /// colours, since the page colours of the windows read under 3:1 there.
    /// </summary>
    public static string GetColorStringOnDark(string res, RuItemQuality quality) =>
        IsColour((int)quality) ? string.Format(RealmRichFormats[(int)quality], res) : "<color=#ffffff>" + res + "</color>";

    public static string GetPartnerRealmDesUGUI(string res, RuPartnerRealm quality, bool isSpecial) =>
        IsColour((int)quality) ? string.Format(RealmRichFormats[(int)quality], res) : "<color=#ffffff>" + res + "</color>";

    /// <summary>The frame sprite of an item cell: by quality, and for purple and orange equipment by set and grade.</summary>
    public static string GetItemFrameColor(RuCfgItemTab? itemTab, int attrLevel)
    {
        // The answer whenever a frame can't be worked out: no item, no equipment row, no grade
        // row, grade None, or a non-equipment quality without a frame.
        const string plain = "ui_gezikuang";
        if (itemTab is null) return plain;
        switch (itemTab.ItemQualityV)
        {
            case RuItemQuality.White: return "ui_gezikuang_bai";
            case RuItemQuality.Green: return "ui_gezikuang_lv";
            case RuItemQuality.Blue: return "ui_gezikuang_lan";
        }
        // Only qualities other than White, Green and Blue get this far. Items that are not
        // equipment have no set or grade, so one frame per colour is enough.
        if (itemTab.ItemTypeV != RuItemSpecies.Equip)
            return itemTab.ItemQualityV switch { RuItemQuality.Orange => "ui_gezikuang_cheng", RuItemQuality.Purple => "ui_gezikuang_zi", _ => plain };
        if (KaGameServices.Table<RuCfgEquipment>()?.TryGetTab(itemTab.Id) is not { } equipment) return plain;
        // A level below 1 names no attribute row, so one is taken from the player's level (0
        // without a player) and the item's quality. It must be replaced before the lookup below
        // uses it.
        if (attrLevel < 1)
            RuCfgEquippedMapGuaid.GetNotBuildEquipAttInfo(Player?.Level ?? 0, itemTab.ItemQualityV, out _, out attrLevel, out _);
        if (KaGameServices.Table<RuCfgEquipAttr>()?.TryGetTab(attrLevel) is not { QualityLevel: not RuEquipQualityLevel.None } attr) return plain;
        // Joins prefix, set, colour and grade. Orange equipment with SeriesId 3 and grade S gives
        // "ui_tao_cheng_s"; purple with SeriesId 0 and grade B gives "ui_zi_b".
        var name = "ui_" + (equipment.SeriesId >= 1 ? "tao_" : "");
        name += itemTab.ItemQualityV switch { RuItemQuality.Orange => "cheng_", RuItemQuality.Purple => "zi_", _ => "" };
        // The switch binds tighter than the plus, so it picks only the suffix.
        return name + attr.QualityLevel switch { RuEquipQualityLevel.S => "s", RuEquipQualityLevel.A => "a", RuEquipQualityLevel.B => "b", _ => "" };
    }

    /// <summary>
    /// Without a player the enum's default profession is used.
    /// </summary>
    public static string GetIconSpriteName(int itemId) => GetIconSpriteName(itemId, Player?.Prof ?? default);

    /// <summary>
    /// The profession is passed on because an item row chooses its icon by it; an empty name means
    /// no table, row or icon.
    /// </summary>
    public static string GetIconSpriteName(int itemId, RuCharJob charJob) =>
        KaGameServices.Table<RuCfgItem>()?.TryGetTab(itemId)?.IconOf(charJob) ?? "";

    public static string GetParnterHeadSpriteName(int partnerId) => KaGameServices.Table<RuCfgPartnerMain>()?.TryGetTab(partnerId)?.IconName ?? "";

    // Currencies: sprite, the item id that stands for it, and where its amount comes from.
    private static readonly (string Sprite, int ItemId)[] Currencies =
    [
        ("zui_icon_yinbi", 100), ("zui_icon_jinbi", 101), ("zui_icon_zuanshi02", 103), ("zui_icon_zuanshi01", 102),
        ("ui_shangcheng_zuanshi", 0), ("ui_youlishi", 38), ("ui_drmj_mijingshi_1", 35), ("ui_drmj_mijingshi_2", 36),
        ("ui_drmj_mijingshi_3", 37), ("ui_wb_jinbijuan", 0), ("ui_wb_zuanshijuan", 0), ("zui_icon_jiazujinbi", 112),
        ("zui_icon_junzhengbi", 110), ("ui_drmj_mijingbi", 109), ("ui_chongwubi", 111), ("ui_duobaoquan", 119), ("zui_icon_jiazuzhan", 0),
    ];

    /// <summary>
    /// The upper bound follows the array's length, but entries are found by position, so a new one
    /// must sit at its RuShowCurrencyType number.
    /// </summary>
    private static bool IsCurrency(RuShowCurrencyType type) => (int)type >= 0 && (int)type < Currencies.Length;

    public static string CurrencySpriteName(RuShowCurrencyType type) => IsCurrency(type) ? Currencies[(int)type].Sprite : "";

    /// <summary>
    /// 0 means no item stands for the currency, and is also the answer for a type out of range.
    /// </summary>
    public static int GetCurrencyId(RuShowCurrencyType type) => IsCurrency(type) ? Currencies[(int)type].ItemId : 0;

    public static long GetCurrencyNum(RuShowCurrencyType type)
    {
        if (Player is not { } player) return 0;
        // Tickets and stones are bag items, counted through their id in Currencies; the rest are
        // balances on the player or, for family gold, on the family. A type that has a sprite but
        // no arm here counts as 0.
        return type switch
        {
            RuShowCurrencyType.Gold => player.Gold,
            RuShowCurrencyType.AuctionGold => player.AcutionGold,
            RuShowCurrencyType.Diamond => player.Diamond,
            RuShowCurrencyType.BindDiamond => player.BindDiamond,
            RuShowCurrencyType.BattleTicket or RuShowCurrencyType.RareStone or RuShowCurrencyType.EpicStone or RuShowCurrencyType.LegendStone
                or RuShowCurrencyType.SnatchTicket => player.GetItemNum(GetCurrencyId(type)),
            RuShowCurrencyType.FamilyGold => KaGame.Instance.DataManager?.FirstOf<IRuHeroFamily>()?.GoldDragonMoney ?? 0,
            RuShowCurrencyType.WarGold => player.WarGold,
            RuShowCurrencyType.SecretGold => player.SecretGold,
            RuShowCurrencyType.HeroSoulGold => player.PartnerGold,
            RuShowCurrencyType.BrillianceGold => player.BrillianceGold,
            _ => 0,
        };
    }

    // Profession sprites: Monk, Soldier, Mage; any other profession falls back to the Monk's.
    private static string ByProf(RuCharJob job, string monk, string soldier, string mage, bool logOthers)
    {
        switch (job)
        {
            case RuCharJob.Monk: return monk;
            case RuCharJob.Soldier: return soldier;
            case RuCharJob.Mage: return mage;
        }
        // The flag decides only whether the fallback is reported; the sprite returned is the same.
        if (logOthers) Framework.KaDebug.LogError("Should never get here. {0}", job);
        return monk;
    }

    public static string GetProfIconSpriteName(RuCharJob job) => ByProf(job, "zui_chuanjianjuese_hou", "zui_chuanjianjuese_niu", "zui_chuanjianjuese_bai", true);

    public static string GetCharHeadIconName(RuCharJob job) => ByProf(job, "zui_zhujue_hou", "zui_zhujue_niu", "zui_zhujue_bai", true);

    public static string GetFightCharHeadIconName(RuCharJob job) => ByProf(job, "ui_mubiao_hou", "ui_mubiao_niu", "ui_mubiao_baigu", true);

    /// <summary>
    /// The arguments run monk, soldier, mage, so the soldier's is 16 and the mage's 15. Both team
    /// lookups pass false and fall back without logging.
    /// </summary>
    public static string GetTeamProfMemberSpriteName(RuCharJob job) => ByProf(job, "ui_zd_bg14", "ui_zd_bg16", "ui_zd_bg15", false);

    public static string GetTeamHeadSpriteName(RuCharJob job) => ByProf(job, "ui_zd_biaoshi_hou", "ui_zd_biaoshi_niu", "ui_zd_biaoshi_baigu", false);

    public static int GetProfTextureID(RuCharJob job) => job switch { RuCharJob.Soldier => 600323, RuCharJob.Mage => 600314, _ => 600315 };

    /// <summary>
    /// Returns a language key, not a text, so the caller still has to look it up. Unlike the sprite
    /// lookups, Shooter has its own entry and other values get the all-professions key.
    /// </summary>
    public static string GetProfName(RuCharJob job) => job switch
    {
        RuCharJob.Monk => "UICommon_Monk",
        RuCharJob.Soldier => "UICommon_Zhanshi",
        RuCharJob.Mage => "UICommon_Fashi",
        RuCharJob.Shooter => "UICommon_Sheshou",
        _ => "UICommon_AllProf",
    };

    public static string GetFrameName(RuPartnerRealm realm) => realm switch
    {
        RuPartnerRealm.Green => "ui_huoban_shuxing_lv",
        RuPartnerRealm.Blue => "ui_huoban_shuxing_lan",
        RuPartnerRealm.Purple => "ui_huoban_shuxing_zi",
        RuPartnerRealm.Orange => "ui_huoban_shuxing_cheng",
        _ => "ui_huoban_shuxing_bai",
    };

    public static string GetPartnerTypeName(RuPartnerType type) => type switch
    {
        RuPartnerType.DefensePartner => "ui_huoban_fangyu",
        RuPartnerType.Auxiliaty => "ui_huoban_fuzhu",
        _ => "ui_huoban_gongji",
    };

    /// <summary>
    /// Shares the item cells' frame sprites, but an unlisted quality gets the purple frame, not the
    /// plain one.
    /// </summary>
    public static string GetAtronachQualitySpriteName(RuAtronachQuality quality) => quality switch
    {
        RuAtronachQuality.Blue => "ui_gezikuang_lan",
        RuAtronachQuality.Orange => "ui_gezikuang_cheng",
        _ => "ui_gezikuang_zi",
    };

    public static string GetAtronachTypeSpriteName(RuAtronachType type) => type switch
    {
        RuAtronachType.God => "ui_qs_xian",
        RuAtronachType.Monster => "ui_qs_yao",
        _ => "ui_qs_mo",
    };

    /// <summary>The grade badge of an attribute group; none for grade None or a missing group.</summary>
    public static string GetEquipQualityLevelStr(int attrGroup) =>
        KaGameServices.Table<RuCfgEquipAttr>()?.TryGetTab(attrGroup)?.QualityLevel switch
        {
            null or RuEquipQualityLevel.None => "",
            RuEquipQualityLevel.A => "ui_a",
            RuEquipQualityLevel.B => "ui_b",
            _ => "ui_s",
        };

    /// <summary>
    /// Any type but ValueHP reads as an MP cost. The value fills the row's "{0}", and a missing row
    /// shows "Invalid Dic " and the key.
    /// </summary>
    public static string GetSkillConsumeStr(RuConsumeType type, int value) =>
        GetLanguage(type == RuConsumeType.ValueHP ? "UISkill_SkillCostHP" : "UISkill_SkillCostMp", value);
}
