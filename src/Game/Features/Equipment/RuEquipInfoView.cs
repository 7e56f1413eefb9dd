using System.Globalization;
using Game.Config;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Equipment;

/// <summary>
/// The information of one piece under a group of a panel ("EquipInfo" of the detail panel, "Left" and "Right" of the
/// compare panel): name, colour line, profession, bind state, icon and frame, gems, refine level, special effect and
/// the ten attribute labels with their refine lines.
/// </summary>
public sealed class RuEquipInfoView : KaUIPart
{
    public const string TooLow = "[db0d0d]", Enough = "[0e8e08]", End = "[-]";
    public const int GemCount = 3;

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
    private KaUILabel? _refineLevel;
    private KaUISprite?[] _gems = [];
    private KaUILabel?[] _gemLevels = [];

    // The numbered gem, attribute and refine slots are looked up by their built names; the compare panel's right
    // side shows no refine level.
    protected override void OnBound()
    {
        _refineLevel = KaUIFind.Widget<KaUILabel>("LabelRefineLevel", Root);
        _gems = [.. Enumerable.Range(0, GemCount).Select(i => KaUIFind.Widget<KaUISprite>("IconStone" + i, Root))];
        _gemLevels = [.. Enumerable.Range(0, GemCount).Select(i => KaUIFind.Widget<KaUILabel>("LabelStoneLevel" + i, Root))];
        Attrs = [.. Enumerable.Range(1, RuEquipAttrLines.LabelCount).Select(n => KaUIFind.Widget<KaUILabel>("LabelAttri" + n, Root))];
        RefineLines = [.. Enumerable.Range(1, RuEquipAttrLines.RefineLineCount).Select(n => KaUIFind.Widget<KaUILabel>("LabelRefinePart" + n, Root))];
    }

    public KaUILabel? Fight => _fight;
    public KaUILabel?[] Attrs { get; private set; } = [];
    public KaUILabel?[] RefineLines { get; private set; } = [];

    private static KaCfgManager Cfg => KaGame.Instance.CfgManager;

    /// <summary>The item and equipment rows of a table id; a missing one is logged with the id.</summary>
    public static (RuCfgItemTab Item, RuCfgEquipmentTab Equip)? Rows(int equipId)
    {
        var item = Cfg.GetConfig<RuCfgItem>(RuCfgItem.Id)?.TryGetTab(equipId);
        var equip = Cfg.GetConfig<RuCfgEquipment>(RuCfgEquipment.Id)?.TryGetTab(equipId);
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
        var prefix = Cfg.GetConfig<RuCfgEquipAttr>(RuCfgEquipAttr.Id)?.TryGetTab(attrGroup) is { } group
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
        var special = Cfg.GetConfig<RuCfgEquipment>(RuCfgEquipment.Id)?.GetSpecailId(equipId, attrGroup) ?? 0;
        var label = Attrs[RuEquipAttrLines.SpecialLabel];
        SetVisible(_setBg, special >= 1);
        SetVisible(_setIcon, special >= 1);
        if (special < 1)
        {
            label?.Text = "";
            return;
        }
        if (Cfg.GetConfig<RuCfgPassiveSkill>(RuCfgPassiveSkill.Id)?.TryGetTab(special) is not { } skill)
        {
            KaDebug.LogError("Cannot find passive skill " + special);
            return;
        }
        label?.Text = RuUITools.GetColorString(skill.SkillDesc, quality, false);
    }

    /// <summary>"+level" when the refine row exists with a level above 0, else empty.</summary>
    public void DrawRefineLevel(int refineId)
    {
        var row = refineId > 0 ? Cfg.GetConfig<RuCfgRefinePart>(RuCfgRefinePart.Id)?.TryGetTab(refineId) : null;
        _refineLevel?.Text = row is { PartLevel: > 0 } ? string.Format(CultureInfo.InvariantCulture, "[b]+{0}[/b]", row.PartLevel) : "";
    }

    public void ClearRefineLevel() => _refineLevel?.Text = "";

    /// <summary>The inlaid gems; an id below 1, or a slot the list does not reach, hides its icon.</summary>
    public void DrawGems(IReadOnlyList<int> stoneIds)
    {
        for (int i = 0; i < GemCount; i++)
        {
            int id = i < stoneIds.Count ? stoneIds[i] : 0;
            var item = id >= 1 ? Cfg.GetConfig<RuCfgItem>(RuCfgItem.Id)?.TryGetTab(id) : null;
            SetVisible(_gems[i], item is not null);
            if (item is null)
            {
                if (id >= 1) KaDebug.LogError("No item row {0} for a gem", id);
                continue;
            }
            _gems[i]?.SetAtlas(item.IconAtlas);
            _gems[i]?.SetSprite(RuUITools.GetIconSpriteName(id));
            _gemLevels[i]?.Text = Cfg.GetConfig<RuCfgGemstone>(RuCfgGemstone.Id)?.TryGetTab(id)?.Level.ToString(CultureInfo.InvariantCulture) ?? "";
        }
    }

    public static void SetVisible(KaUIWidget? widget, bool visible)
    {
        if (widget is not null) widget.Visible = visible;
    }
}
