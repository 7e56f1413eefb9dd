namespace Game.Features.Equipment;

/// <summary>
/// The information of one piece under a group of a panel ("EquipInfo" of the detail panel, "Left" and "Right" of the
/// compare panel): name, colour line, profession, bind state, icon and frame, worn mark, fight power, special effect,
/// the ten attribute labels and the set line with its button.
/// </summary>
public class RuEquipInfoView : KaUIPart
{
    public const string TooLow = "[db0d0d]", Enough = "[0e8e08]", End = "[-]";

    [KaWidget("LabelEquipName")] private KaUILabel? _name;
    [KaWidget("LabelJob")] private KaUILabel? _prof;
    [KaWidget("LabelEquipColor")] private KaUILabel? _color;
    [KaWidget("LabelBind")] private KaUILabel? _bind;
    [KaWidget("LabelFight")] private KaUILabel? _fight;
    [KaWidget("EquipIcon")] private KaUISprite? _icon;
    [KaWidget("EquipColor")] private KaUISprite? _frame;
    [KaWidget("QualityLevel")] private KaUISprite? _quality;
    [KaWidget("SetBg")] private KaUISprite? _setBg;
    [KaWidget("SetIcon")] private KaUISprite? _setIcon;
    [KaWidget("HasEquiped")] public KaUISprite? WornMark;
    [KaWidget("SpriteFight")] public KaUISprite? FightIcon;
    [KaWidget("LabelSetView")] public KaUILabel? SetLine;
    [KaWidget("BtnSet")] public KaUIButton? SetButton;

    // The attribute slots are numbered.
    protected override void OnBound() =>
        Attrs = [.. Enumerable.Range(1, RuEquipAttrLines.LabelCount).Select(n => KaUIFind.Widget<KaUILabel>("LabelAttri" + n, Root))];

    public KaUILabel? Fight => _fight;
    public KaUILabel?[] Attrs { get; private set; } = [];

    protected static KaCfgManager Cfg => CfgManager;

    /// <summary>The item and equipment rows of a table id; a missing one is logged with the id.</summary>
    public static (RuCfgItemTab Item, RuCfgEquipmentTab Equip)? Rows(int equipId)
    {
        var item = Table<RuCfgItem>()?.TryGetTab(equipId);
        var equip = Table<RuCfgEquipment>()?.TryGetTab(equipId);
        if (item is not null && equip is not null) return (item, equip);
        KaDebug.LogError("No {0} row for equipment {1}", item is null ? "item" : "equipment", equipId);
        return null;
    }

    /// <summary>Name, colour line, icon, frame, quality level, profession, bind and special effect of a piece; false when its rows are missing.</summary>
    public bool DrawHeader(RuNetstEquipsInfo piece, RuCharJob iconProf, bool markProfMismatch, int heroLevel, RuCharJob heroProf)
    {
        if (Rows(piece.Tableid) is not var (item, equip)) return false;
        var quality = item.ItemQualityV;
        DrawName(item);
        _color?.Text = ColorLine(heroLevel < piece.Level, piece.Level, piece.AttrGroup, item, equip.EquipType);
        DrawIcon(RuUITools.GetIconSpriteName(piece.Tableid, iconProf), item, piece.AttrGroup);
        DrawProf(item, markProfMismatch && IsProfMismatch(item, heroProf));
        _bind?.Text = piece.Bind == 1 ? RuUITools.GetLanguage("UIEquip_Bind")
            : item.BindType == RuItemBindType.UseBind ? RuUITools.GetLanguage("UIEquip_EquipBind") : "";
        DrawSpecial(piece.Tableid, piece.AttrGroup, quality);
        return true;
    }

    public static bool IsProfMismatch(RuCfgItemTab item, RuCharJob heroProf) => item.ProfLimitV != 0 && item.ProfLimitV != heroProf;

    /// <summary>The level needed, the attribute level's prefix, the quality and the equipment type.</summary>
    public static string ColorLine(bool tooLow, int level, int attrGroup, RuCfgItemTab item, RuEquipType type)
    {
        var quality = item.ItemQualityV;
        var prefix = Table<RuCfgEquipAttr>()?.TryGetTab(attrGroup) is { } group
            ? RuUITools.GetColorString(group.PrefixName ?? "", quality, true) + " " : "";
        // The English words need spaces between them.
        return (tooLow ? TooLow : Enough) + RuUITools.GetLanguage("UIEquip_NeedLevel", level) + End + " " + prefix
            + RuUITools.GetEquipColorDesc(quality, true) + " " + RuUITools.GetColorString(RuUITools.GetEquipTypeName(type), quality, true);
    }

    public void DrawName(RuCfgItemTab item) => _name?.Text = RuUITools.GetColorString(item.Name ?? "", item.ItemQualityV, true);

    public void DrawColorLine(string line) => _color?.Text = line;

    public void DrawBind(string text) => _bind?.Text = text;

    public void DrawIcon(string sprite, RuCfgItemTab item, int attrGroup)
    {
        if (_icon is { } icon)
        {
            icon.SetAtlas(item.IconAtlas);
            icon.SetSprite(sprite);
        }
        _frame?.SetSprite(RuUITools.GetItemFrameColor(item, attrGroup));
        var level = RuUITools.GetEquipQualityLevelStr(attrGroup);
        SetVisible(_quality, level.Length > 0);
        if (level.Length > 0) _quality?.SetSprite(level);
    }

    public void DrawProf(RuCfgItemTab item, bool mismatch)
    {
        var line = RuUITools.GetLanguage("UICommon_Prof", RuUITools.GetLanguage(RuUITools.GetProfName(item.ProfLimitV)));
        _prof?.Text = mismatch ? TooLow + line + End : line;
    }

    /// <summary>Label 6 with the special effect the attribute level brings, or emptied with its sprites hidden.</summary>
    public void DrawSpecial(int equipId, int attrGroup, RuItemQuality quality)
    {
        var special = SpecialId(equipId, attrGroup);
        var label = Attrs[RuEquipAttrLines.SpecialLabel];
        SetVisible(_setBg, special >= 1);
        SetVisible(_setIcon, special >= 1);
        if (special < 1)
        {
            label?.Text = "";
            return;
        }
        if (SpecialDesc(special, quality) is { } desc) label?.Text = desc;
    }

    /// <summary>The special passive skill a piece brings at an attribute group; below 1 for none.</summary>
    public static int SpecialId(int equipId, int attrGroup) => Table<RuCfgEquipment>()?.GetSpecailId(equipId, attrGroup) ?? 0;

    /// <summary>The passive skill's description in the quality colour; null, logged, for a missing skill row.</summary>
    public static string? SpecialDesc(int special, RuItemQuality quality)
    {
        if (Table<RuCfgPassiveSkill>()?.TryGetTab(special) is { } skill) return RuUITools.GetColorString(skill.SkillDesc, quality, false);
        KaDebug.LogError("Cannot find passive skill " + special);
        return null;
    }

    public static void SetVisible(KaUIWidget? widget, bool visible)
    {
        if (widget is not null) widget.Visible = visible;
    }
}
