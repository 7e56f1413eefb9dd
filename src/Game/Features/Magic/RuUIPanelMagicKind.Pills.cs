/*
 * Shows how many of each pill the current magic has taken and lets the player take more in the
 * pill window. RefreshDanContent reads the counts and limits and stores them as a DanInfo in each
 * pill button's UserData. OnBtnDan hands that snapshot to RefreshUseDanWindow, which fills the
 * window and passes it on to the use button, where OnBtnUse turns it into a request. The counts
 * change only with the module's EventUseDan, after which OnUseDan refreshes the buttons and then
 * the window, in that order.
 */
using System.Globalization;

namespace Game.Features.Magic;

// The three pill buttons of the current magic and the pill window.
public abstract partial class RuUIPanelMagicKind
{
    [KaWidget("BtnUse")] private KaUIButton? _btnUse;
    [KaWidget("BtnCloseUse")] private KaUIButton? _btnCloseUse;
    [KaWidget("DanItemIcon")] private KaUISprite? _danItemIcon;
    [KaWidget("DanIconColor")] private KaUISprite? _danIconColor;
    [KaWidget("BtnGet")] private KaUIButton? _btnGet;
    [KaWidget("MarkBtnUse")] private KaUISprite? _markBtnUse;
    [KaWidget("LabelItemName")] private KaUILabel? _labelItemName;
    [KaWidget("LabelDanNum")] private KaUILabel? _labelDanNum;
    [KaWidget("LabelDanSumFP")] private KaUILabel? _labelDanSumFP;
    [KaWidget("LabelDanAtt")] private KaUILabel? _labelDanAtt;
    [KaWidget("LabelDanValue")] private KaUILabel? _labelDanValue;
    [KaWidget("LabelDanAddPower")] private KaUILabel? _labelDanAddPower;
    [KaWidget("LabelDanUseNum")] private KaUILabel? _labelDanUseNum;
    [KaWidget("UseDanWindow")] private GameObject? _useDanWindow;

    /// <summary>
    /// Counts the numbered widget sets (BtnDan1 to BtnDan3 and their labels, marks and icons), so a
    /// higher value needs widgets numbered to match.
    /// </summary>
    public const int DanKinds = 3;

    private void InitPills()
    {
        // One handler serves all the pill buttons because the listener receives the pressed
        // widget, whose UserData tells which pill it stands for.
        for (int k = 1; k <= DanKinds; k++) Widget<KaUIButton>("BtnDan" + k)?.AddListener(w => OnBtnDan((KaUIButton)w));
        _btnUse?.AddListener(w => OnBtnUse((KaUIButton)w));
        _btnCloseUse?.AddListener(_ => _useDanWindow?.SetActive(false));
        ShadeCloses(_useDanWindow);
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
        var remedies = Table<RuCfgMagicRemedy>();
        // Widget names and DanCount number the pills from 1 while the list starts at 0; the second
        // bound keeps a short limit list from being read past its end.
        for (int k = 1; k <= DanKinds && k <= limits.Count; k++)
        {
            var (pill, limit) = (limits[k - 1].PelletId, limits[k - 1].PelletNum);
            int used = info.DanCount(k);
            var button = Widget<KaUIButton>("BtnDan" + k);
            // A pill without a remedy row has no effect to show, so its button is hidden; a
            // missing remedy table hides it too.
            SetShown(button, remedies?.ContainsKey(pill) == true);
            Label("LabelDanNum" + k)?.Text = $"{used}/{limit}";
            SetShown(Widget<KaUISprite>("MarkBtnDan" + k), RuDataMagic.CouldUseDan(used, limit, pill));
            button?.UserData = new RuDataMagic.DanInfo { MagicType = (int)Kind, DanType = k, DanCnt = used, ItemId = pill, PelletNum = limit };
            if (Table<RuCfgItem>()?.TryGetTab(pill) is { } item && Widget<KaUISprite>("IconDan" + k) is { } icon) SetItemIcon(icon, item);
        }
    }

    private static void SetItemIcon(KaUISprite icon, RuCfgItemTab item)
    {
        icon.SetAtlas(item.IconAtlas);
        icon.SetSprite(RuUITools.GetIconSpriteName(item.Id));
    }

    /// <summary>
    /// OnUseDan also calls this after a pill is taken, so the window is refilled from the DanInfo
    /// that RefreshDanContent has just stored.
    /// </summary>
    private void OnBtnDan(KaUIButton button)
    {
        _useDanWindow?.SetActive(true);
        PlaySound(RuUISoundType.SmallWindowOpen);
        if (button.UserData is RuDataMagic.DanInfo info) RefreshUseDanWindow(info);
    }

    private void RefreshUseDanWindow(RuDataMagic.DanInfo info)
    {
        if (Table<RuCfgItem>()?.TryGetTab(info.ItemId) is not { } item)
        {
            KaDebug.LogError("{0} pill {1} has no item row", Kind, info.ItemId);
            return;
        }
        if (_danItemIcon is { } icon) SetItemIcon(icon, item);
        _danIconColor?.SetSprite(RuUITools.GetItemFrameColor(item, -1));
        _labelItemName?.Text = RuUITools.GetColorString(item.Name ?? "", item.ItemQualityV, false);
        // No bag or no such item in it counts as holding none.
        int held = _dataBag?.GetBagItem(info.ItemId)?.Num ?? 0;
        _labelDanNum?.Text = held.ToString(CultureInfo.InvariantCulture);
        if (Table<RuCfgMagicRemedy>()?.TryGetTab(info.ItemId) is { } remedy)
        {
            // The total is pills taken times power per pill: 3 taken at 20 each show 60.
            _labelDanSumFP?.Text = (info.DanCnt * remedy.PowerUp).ToString(CultureInfo.InvariantCulture);
            var (name, value) = AttrToString(remedy.Attribute, remedy.AttributeValue);
            _labelDanAtt?.Text = name;
            _labelDanValue?.Text = value;
            _labelDanAddPower?.Text = remedy.PowerUp.ToString(CultureInfo.InvariantCulture);
        }
        else KaDebug.LogError("{0} pill {1} has no remedy row", Kind, info.ItemId);
        _labelDanUseNum?.Text = RuUITools.GetLanguage("UIPanelDevelop_UsedDanNum", info.DanCnt, info.PelletNum);
        // With 5/5 taken the use button stays visible so that OnBtnUse can explain the limit; with
        // 3/5 and none held the get button replaces it; with 3/5 and 2 held the use button shows
        // with its mark.
        bool room = info.DanCnt < info.PelletNum;
        SetShown(_btnUse, !room || held > 0);
        SetShown(_btnGet, room && held == 0);
        SetShown(_markBtnUse, room && held > 0);
        _btnUse?.UserData = info;
        // OnBtnGetWay accepts UserData only as an int, so this button carries the bare item id
        // instead of the DanInfo.
        _btnGet?.UserData = info.ItemId;
    }

    private static void OnBtnUse(KaUIButton button)
    {
        if (button.UserData is not RuDataMagic.DanInfo info) return;
        if (info.DanCnt >= info.PelletNum)
        {
            RuUITools.ShowHintTipsByKey("UIPanelDevelop_MaxUseNum");
            return;
        }
        // Each press asks for one pill and changes nothing on screen; the new count arrives with
        // the module's event.
        DataManager.Operate<RuDataMagic>(new RuDataMagic.OpUseDan { Type = (RuMagicType)info.MagicType, danType = info.DanType, danNum = 1 });
    }
}
