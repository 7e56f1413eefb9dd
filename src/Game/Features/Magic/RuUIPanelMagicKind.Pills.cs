using System.Globalization;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Magic;

// The three pill buttons of the current magic and the pill window.
public abstract partial class RuUIPanelMagicKind
{
    public const int DanKinds = 3;

    private void InitPills()
    {
        for (int k = 1; k <= DanKinds; k++) Widget<KaUIButton>("BtnDan" + k)?.AddListener(w => OnBtnDan((KaUIButton)w));
        Widget<KaUIButton>("BtnUse")?.AddListener(w => OnBtnUse((KaUIButton)w));
        Widget<KaUIButton>("BtnCloseUse")?.AddListener(_ => SetActive("UseDanWindow", false));
    }

    private void RefreshDanContent()
    {
        if (Info is not { } info) return;
        if (AtInitStar)
        {
            for (int k = 1; k <= DanKinds; k++) SetShown(Widget<KaUIButton>("BtnDan" + k), false);
            return;
        }
        if (CurrentStar() is not { } cur || MainRow(cur.MagicId)?.PelletLimitList is not { } limits) return;
        var remedies = Config<RuCfgMagicRemedy>(RuCfgMagicRemedy.Id);
        for (int k = 1; k <= DanKinds && k <= limits.Count; k++)
        {
            var (pill, limit) = (limits[k - 1].PelletId, limits[k - 1].PelletNum);
            int used = info.DanCount(k);
            var button = Widget<KaUIButton>("BtnDan" + k);
            SetShown(button, remedies?.ContainsKey(pill) == true);
            Label("LabelDanNum" + k)?.Text = $"{used}/{limit}";
            SetShown(Widget<KaUISprite>("MarkBtnDan" + k), RuDataMagic.CouldUseDan(used, limit, pill));
            button?.UserData = new RuDataMagic.DanInfo { MagicType = (int)Kind, DanType = k, DanCnt = used, ItemId = pill, PelletNum = limit };
            if (Config<RuCfgItem>(RuCfgItem.Id)?.TryGetTab(pill) is { } item && Widget<KaUISprite>("IconDan" + k) is { } icon) SetItemIcon(icon, item);
        }
    }

    private static void SetItemIcon(KaUISprite icon, RuCfgItemTab item)
    {
        icon.SetAtlas(item.IconAtlas);
        icon.SetSprite(RuUITools.GetIconSpriteName(item.Id));
    }

    private void OnBtnDan(KaUIButton button)
    {
        SetActive("UseDanWindow", true);
        PlaySound(RuUISoundType.SmallWindowOpen);
        if (button.UserData is RuDataMagic.DanInfo info) RefreshUseDanWindow(info);
    }

    private void RefreshUseDanWindow(RuDataMagic.DanInfo info)
    {
        if (Config<RuCfgItem>(RuCfgItem.Id)?.TryGetTab(info.ItemId) is not { } item)
        {
            KaDebug.LogError("{0} pill {1} has no item row", Kind, info.ItemId);
            return;
        }
        if (Widget<KaUISprite>("DanItemIcon") is { } icon) SetItemIcon(icon, item);
        Widget<KaUISprite>("DanIconColor")?.SetSprite(RuUITools.GetItemFrameColor(item, -1));
        Label("LabelItemName")?.Text = RuUITools.GetColorString(item.Name ?? "", item.ItemQualityV, false);
        int held = _dataBag?.GetBagItem(info.ItemId)?.Num ?? 0;
        Label("LabelDanNum")?.Text = held.ToString(CultureInfo.InvariantCulture);
        if (Config<RuCfgMagicRemedy>(RuCfgMagicRemedy.Id)?.TryGetTab(info.ItemId) is { } remedy)
        {
            Label("LabelDanSumFP")?.Text = (info.DanCnt * remedy.PowerUp).ToString(CultureInfo.InvariantCulture);
            var (name, value) = AttrToString(remedy.Attribute, remedy.AttributeValue);
            Label("LabelDanAtt")?.Text = name;
            Label("LabelDanValue")?.Text = value;
            Label("LabelDanAddPower")?.Text = remedy.PowerUp.ToString(CultureInfo.InvariantCulture);
        }
        else KaDebug.LogError("{0} pill {1} has no remedy row", Kind, info.ItemId);
        Label("LabelDanUseNum")?.Text = RuUITools.GetLanguage("UIPanelDevelop_UsedDanNum", info.DanCnt, info.PelletNum);
        bool room = info.DanCnt < info.PelletNum;
        SetShown(Widget<KaUIButton>("BtnUse"), !room || held > 0);
        SetShown(Widget<KaUIButton>("BtnGet"), room && held == 0);
        SetShown(Widget<KaUISprite>("MarkBtnUse"), room && held > 0);
        Widget<KaUIButton>("BtnUse")?.UserData = info;
        Widget<KaUIButton>("BtnGet")?.UserData = info.ItemId;
    }

    private static void OnBtnUse(KaUIButton button)
    {
        if (button.UserData is not RuDataMagic.DanInfo info) return;
        if (info.DanCnt >= info.PelletNum)
        {
            RuUITools.ShowHintTipsByKey("UIPanelDevelop_MaxUseNum");
            return;
        }
        KaGame.Instance.DataManager.Operate<RuDataMagic>(new RuDataMagic.OpUseDan { Type = (RuMagicType)info.MagicType, danType = info.DanType, danNum = 1 });
    }
}
