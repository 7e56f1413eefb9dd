using Game.Features.Equipment;

namespace Game.Features.Forging;

// The piece a reel forges, not made yet: its special effect or set, then the attribute ranges forging can give it.
public sealed partial class RuUIPanelForging
{
    [KaWidget("LabelSet")] private KaUILabel? _labelSet;
    [KaWidget("SpriteBgSpecial")] private KaUISprite? _spriteBgSpecial;

    /// <summary>Draws the special-effect block and the attribute labels of a table id at an attribute level.</summary>
    public void SetNotBuildEquipInfo(int equipId, int equipAttrLevel)
    {
        if (RuEquipInfoView.Rows(equipId) is not var (item, equip)) return;
        var quality = item.ItemQualityV;
        var special = RuEquipInfoView.SpecialId(equipId, equipAttrLevel);
        var label = _labelAttr[RuEquipAttrLines.SpecialLabel];
        // A purple piece without an effect of its own belongs to a set, which the view button opens.
        bool setPiece = special < 1 && quality == RuItemQuality.Purple;
        _labelSet?.Text = special >= 1 ? RuUITools.GetLanguage("UIForging_SpecialEffect") : setPiece ? RuUITools.GetLanguage("UIForging_SetEffect") : "";
        _spriteBgSpecial?.Visible = special >= 1 || setPiece;
        _btnView?.Visible = setPiece;
        if (setPiece) label?.Text = RuUITools.GetColorString(item.Name ?? "", quality, false);
        else if (special < 1) label?.Text = "";
        else if (RuEquipInfoView.SpecialDesc(special, quality) is { } desc) label?.Text = desc;
        RuNotBuiltEquipLines.Draw(_labelAttr, equip, quality, equipAttrLevel, forForging: true);
    }
}
