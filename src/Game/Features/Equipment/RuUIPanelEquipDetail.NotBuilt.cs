using System.Globalization;
using Game.Config;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Equipment;

// A piece not forged yet: its header from the tables, its attribute ranges and the try-on buttons.
public sealed partial class RuUIPanelEquipDetail
{
    /// <summary>The try-on buttons of a piece not forged yet: in its first place, in the other, or with its whole set.</summary>
    private sealed class TryButtons : KaUIPart
    {
        [KaWidget("BtnTry")] public KaUIButton? Try;
        [KaWidget("LabelBtnTry")] public KaUILabel? TryCaption;
        [KaWidget("BtnTry01")] public KaUIButton? Try01;
        [KaWidget("LabelBtnTry01")] public KaUILabel? Try01Caption;
        [KaWidget("BtnTry02")] public KaUIButton? Try02;
    }

    /// <summary>Draws the information of a table id at an attribute level; the level shown is the show state's.</summary>
    public void SetNotBuildEquipInfo(int equipId, int equipLevel, int equipAttrLevel)
    {
        if (_view is not { } view || RuEquipInfoView.Rows(equipId) is not var (item, equip)) return;
        var quality = item.ItemQualityV;
        int showLevel = _curShowInfo.ShowLevel;
        SetVisible(_view?.WornMark, false);
        view.DrawName(item);
        view.ClearRefineLevel();
        view.DrawColorLine(RuEquipInfoView.ColorLine(HeroLevel < showLevel, showLevel, equipAttrLevel, item, equip.EquipType));
        view.DrawIcon(RuUITools.GetIconSpriteName(equipId), item, equipAttrLevel);
        view.DrawProf(item, RuEquipInfoView.IsProfMismatch(item, HeroProf));

        int fightPower = RuCfgEquippedMapGuaid.GetNotBuildEquipFightPower(showLevel, quality, equipAttrLevel);
        SetVisible(_view?.FightIcon, fightPower >= 1);
        RuEquipInfoView.SetVisible(view.Fight, fightPower >= 1);
        if (fightPower >= 1) view.Fight?.Text = fightPower.ToString(CultureInfo.InvariantCulture);

        view.DrawGems([]);
        foreach (var line in view.RefineLines) line?.Text = "";
        view.DrawBind(item.BindType switch
        {
            RuItemBindType.GetBind => RuUITools.GetLanguage("UIEquip_GetBind"),
            RuItemBindType.UseBind => RuUITools.GetLanguage("UIEquip_EquipBind"),
            _ => "",
        });
        view.DrawSpecial(equipId, equipAttrLevel, quality);
        SetTryButtons(equip);
        RuNotBuiltEquipLines.Draw(view.Attrs, equip, quality, equipAttrLevel, forForging: false);
        Reposition(_tries?.Node);
    }

    private void SetTryButtons(RuCfgEquipmentTab equip)
    {
        var captions = equip.EquipType switch
        {
            RuEquipType.EquipType_Ring => ("UIPokedex_Tryleft", "UIPokedex_Tryright"),
            var type when RuEquipWearing.IsSingleWeapon(type) => ("UIEquip_EquipMain", "UIEquip_EquipSecond"),
            _ => ((string, string)?)null,
        };
        SetVisible(_tries?.Try01, captions is not null);
        // The layout's caption stands for a piece tried on one way only.
        _tries?.TryCaption?.Text = captions is var (left, _) ? RuUITools.GetLanguage(left) : _tryCaption;
        if (captions is var (_, right)) _tries?.Try01Caption?.Text = RuUITools.GetLanguage(right);
        SetVisible(_tries?.Try02, equip.SeriesId > 0);
    }
}
