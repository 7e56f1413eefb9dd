/*
 * Lists the missed experience entries and sends the take-back requests. The rows follow
 * ExpBackList and are filled by Fill, while Refresh keeps the one-key price, its button and the
 * empty label in step. A click checks the player's money first, then asks, and only the confirmed
 * question sends an operation to RuDataActivities. The result comes back as EventUpdateExpBack,
 * which shows the popup and refreshes what stands around the rows. Each row's node is named after
 * its entry id, and the sorting reads the id back from that name.
 */
using System.Globalization;
using Game.Core.Player;

namespace Game.Features.Activities;

/// <summary>
/// The experience missed in activities, taken back one entry at a time for gold or diamonds, or all at once for
/// diamonds, with the experience gained popping up after each take-back.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelExpBack, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelExpBack(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// The number of rows made up front and the limit Fill applies; the two must agree, since
    /// buttons are wired only on the rows made in OnInitialize.
    /// </summary>
    public const int Rows = 8;
    public const float PopupSeconds = 3;
    private const int SoundGained = 503210;
    /// <summary>
    /// The ExpBackMode values sent with OpExpBack to say which currency pays.
    /// </summary>
    private const sbyte ByGold = 0, ByDiamonds = 1;

    private RuDataActivities? _dataActivities => Data<RuDataActivities>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("BtnOneKeyBack")] private KaUIButton? _oneKeyExpBack;
    [KaWidget("OneKeyDiamondNum")] private KaUILabel? _onekeyDiamondNum;
    [KaWidget("ExpBackScroll", Template = "ExpBackItem")] private KaUIList<UIExpBackItem>? _rows;
    [KaWidget("OneKeyDiamondObj")] private GameObject? _oneKeyObj;
    [KaWidget("LabelEmpty")] private KaUILabel? _labelEmpty;
    [KaWidget("PanelGetAward")] private GameObject? _panelGetAward;
    [KaWidget("LblDiamond", Under = "PanelGetAward")] private KaUILabel? _labelDiamondNum;
    [KaWidget("Mask", Under = "PanelGetAward")] private KaUIButton? _maskBtn;
    [KaWidget("LabelGoldValue")] private KaUILabel? _labelGoldCount;
    [KaWidget("LabelBindDiamondValue")] private KaUILabel? _labelBindDiamondCount;
    [KaWidget("LabelDiamondValue")] private KaUILabel? _labelDiamondCount;
    [KaWidget("BtnMoneyGold")] private KaUIButton? _btnGold;
    [KaWidget("BtnMoneyBindDiamond")] private KaUIButton? _btnBindDiamond;
    [KaWidget("BtnMoneyDiamond")] private KaUIButton? _btnDiamond;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("Frame")] private Transform? _frame;
    private KaUIPopupPlace? _place;

    private readonly KaOnceTimer _rewardTimer = new(PopupSeconds);
    /// <summary>
    /// Taken from a boolean ShowCmd. When true, Close may go on to the offline experience window.
    /// </summary>
    private bool _isFirstEnterGame;
    /// <summary>
    /// Lets OnUpdate run the reward timer only while the popup is up.
    /// </summary>
    private bool _isRewardPanelShow;

    public IReadOnlyList<UIExpBackItem> Items => _rows?.Rows ?? [];
    public bool IsEmptyShown => _labelEmpty?.Visible == true;
    public bool IsOneKeyShown => _oneKeyExpBack?.Visible == true && _oneKeyObj?.ActiveSelf == true;
    public string OneKeyText => _onekeyDiamondNum?.Text ?? "";
    public bool IsPopupShown => _panelGetAward?.ActiveSelf == true;
    public string PopupText => _labelDiamondNum?.Text ?? "";

    /// <summary>One entry's row.</summary>
    public sealed class UIExpBackItem : KaUIRow
    {
        public int Id;
        /// <summary>
        /// The prices the click handlers check and quote. Fill sets them only for entries still
        /// open, as the buttons of a taken one are hidden.
        /// </summary>
        public long GoldCount, DiamondCount;
        [KaWidget("UnBackObj")] public GameObject? UnBackObj;
        [KaWidget("ActivityIcon")] public KaUISprite? Icon;
        [KaWidget("FinishFlag")] public KaUISprite? FinishFlag;
        [KaWidget("ActivityName")] public KaUILabel? Name;
        [KaWidget("ExpNum")] public KaUILabel? ExpNum;
        [KaWidget("GoldNum", Under = "UnBackObj")] public KaUILabel? GoldNum;
        [KaWidget("DiamondNum", Under = "UnBackObj")] public KaUILabel? DiamondNum;
        [KaWidget("BtnGoldBack", Under = "UnBackObj")] public KaUIButton? GoldBackButton;
        [KaWidget("BtnDiamondBack", Under = "UnBackObj")] public KaUIButton? DiamondBackBtn;

        public bool IsShown => Visible;
        public bool IsTaken => FinishFlag?.Visible == true;
    }

    protected override void OnInitialize()
    {
        Listen<RuDataActivities.EventUpdateExpBack>(OnUpdateExpBack);
        Listen<RuDataPlayer.EventSpecialValueChange>(_ =>
        {
            // OnShow reads the currencies afresh, so changes made while hidden need no work here.
            if (IsShow) ShowCurrencies();
        });
        _btnClose?.AddListener(_ => Close());
        _oneKeyExpBack?.AddListener(_ => OnOneKey());
        if (_rows is { } rows)
        {
            // Made at once, so each of the rows that can show has its buttons.
            rows.Show(Rows);
            foreach (var row in rows.Rows)
            {
                // Wired once per row. The handler holds the row, not an entry, and reads its id
                // and price at the click, so refilling a row with another entry needs no new
                // listener.
                row.GoldBackButton?.AddListener(_ => OnGoldBack(row));
                row.DiamondBackBtn?.AddListener(_ => OnDiamondBack(row));
            }
            rows.SortRows((a, b) => CompareRows(a.Root, b.Root));
        }
        _panelGetAward?.SetActive(false);
        _maskBtn?.AddListener(_ => HidePopup());
        _btnGold?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelGoldExchange, null));
        _btnBindDiamond?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null));
        _btnDiamond?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null));
        _labelEmpty?.Visible = false;
    }

    protected override void OnShow()
    {
        // The rows are bound to the list before Refresh, which scrolls and lays them out.
        if (_dataActivities is { } data) _rows?.Follow(data.ExpBackList, Fill);
        Refresh(true);
        if (ShowCmd is bool first) _isFirstEnterGame = first;
        ShowCurrencies();
        // Round its own place, where its edges cut no word of the town's screen read through its dim.
        if (CachedTransform is { } root) (_place ??= KaUIPopupPlace.RoundOwnPlace(root)).Place(_frame);
    }

    protected override bool TakesEscape => true;

    protected override void OnEscape() => Close();

    protected override void OnUpdate()
    {
        // The flag is tested first, so the timer is not advanced while no popup is up.
        if (_isRewardPanelShow && _rewardTimer.Update(Time.DeltaTime)) HidePopup();
    }

    private void ShowCurrencies()
    {
        _labelGoldCount?.Text = Number(_dataPlayer?.Gold ?? 0);
        _labelBindDiamondCount?.Text = Number(_dataPlayer?.BindDiamond ?? 0);
        _labelDiamondCount?.Text = Number(_dataPlayer?.Diamond ?? 0);
    }

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    // The rows follow the offers themselves; this keeps what stands around them in step.
    private void Refresh(bool relayout)
    {
        var entries = _dataActivities?.ExpBackList;
        // Missing data counts as an empty list: the empty label shows and the one-key button
        // hides.
        int count = entries?.Count ?? 0;
        bool anyOpen = entries?.Take(Rows).Any(e => e.ExpBackState == 0) == true;
        // The label names what the one-key button asks: every open entry, also those beyond the rows shown.
        _onekeyDiamondNum?.Text = RuUITools.AddFontColor(Number(_dataActivities?.GetOneKeyDiamondForExpback() ?? 0), RuUIFontColor.YBrown);
        // Laid out only when asked: a take-back refills its row where it stands.
        if (relayout)
        {
            _rows?.ScrollToStart();
            _rows?.Relayout();
        }
        _oneKeyExpBack?.Visible = anyOpen;
        _oneKeyObj?.SetActive(anyOpen);
        _labelEmpty?.Visible = count == 0;
    }

    // Only the first rows show; the entries past them are taken back with the one-key button.
    private static void Fill(UIExpBackItem row, RuDataActivities.ExpBackItem entry)
    {
        // Entry counts from 0, so with a limit of 8 entry 7 is still filled and entry 8 is hidden.
        if (row.Entry >= Rows)
        {
            row.Visible = false;
            return;
        }
        row.Id = entry.ExpBackType;
        // CompareRows parses this name to find the entry, so it must stay the bare id in invariant
        // digits. Any other name makes the row compare as equal to its neighbours.
        row.Node.Name = Number(row.Id);
        // An entry without a table row has no icon or name to show, so its row is hidden.
        if (Table<RuCfgExpBack>()?.TryGetTab(row.Id) is not { } tab)
        {
            row.Visible = false;
            return;
        }
        row.Icon?.SetSprite(tab.IconName ?? "");
        row.Name?.Text = tab.Name ?? "";
        row.ExpNum?.Text = RuUITools.AddFontColor("x" + Number(entry.ExpNum), RuUIFontColor.YBrown);
        // State 0 is an entry still to be taken back, and any other value counts as taken. The
        // price block and the finish flag are opposites, so exactly one of them is switched on.
        bool taken = entry.ExpBackState != 0;
        row.UnBackObj?.SetActive(!taken);
        row.FinishFlag?.Visible = taken;
        if (taken) return;
        row.GoldNum?.Text = RuUITools.AddFontColor(Number(entry.GoldNum), RuUIFontColor.YBrown);
        row.DiamondNum?.Text = RuUITools.AddFontColor(Number(entry.DiamondNum), RuUIFontColor.YBrown);
        (row.GoldCount, row.DiamondCount) = (entry.GoldNum, entry.DiamondNum);
    }

    private int CompareRows(Transform a, Transform b)
    {
        // Rows that are inactive, or whose id can't be read or found in ExpBackDic, compare as
        // equal, so no order is forced on them.
        if (!a.GameObject.ActiveSelf || !b.GameObject.ActiveSelf || _dataActivities is not { } data) return 0;
        if (!int.TryParse(a.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int idA)
            || !int.TryParse(b.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int idB)
            || !data.ExpBackDic.TryGetValue(idA, out var ea) || !data.ExpBackDic.TryGetValue(idB, out var eb)) return 0;
        // Open entries come before taken ones, then lower ids first. Id 5 in state 0 compares
        // below id 2 in state 1; with equal states, id 2 comes before id 5.
        int byState = ea.ExpBackState.CompareTo(eb.ExpBackState);
        return byState != 0 ? byState : idA.CompareTo(idB);
    }

    /// <summary>
    /// Both kinds of diamond count together towards a price: 30 bound and 80 unbound cover a price
    /// of 100.
    /// </summary>
    private long Diamonds => (_dataPlayer?.BindDiamond ?? 0) + (_dataPlayer?.Diamond ?? 0);

    private void OnGoldBack(UIExpBackItem row)
    {
        // A row that was never filled still has id 0 and has nothing to take back.
        if (row.Id < 1) return;
        // Having exactly the price is enough. With less, the player is offered the gold exchange
        // and no take-back is sent.
        if ((_dataPlayer?.Gold ?? 0) < row.GoldCount)
        {
            RuUITools.ShowTwoBtnAskTips(null, () => RuUITools.ShowPanel(RuUIPanelType.UIPanelGoldExchange, null),
                RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UI_ToExchange"), RuUITools.GetLanguage("UI_ToExchangeSilver"));
            return;
        }
        // The operation runs only from the question's callback. The id travels as an sbyte, so
        // entry ids must stay within 1 to 127.
        RuUITools.ShowDefaultAskTips(() => DataManager.Operate<RuDataActivities>(new RuDataActivities.OpExpBack { ExpBackMode = ByGold, ExpBackType = (sbyte)row.Id }), null,
            RuUITools.GetLanguage("UIPanelExpBack_lb6", row.GoldCount));
    }

    private void OnDiamondBack(UIExpBackItem row)
    {
        if (row.Id < 1) return;
        if (Diamonds < row.DiamondCount)
        {
            ShopCharge.AskToCharge(null);
            return;
        }
        RuUITools.ShowDefaultAskTips(() => DataManager.Operate<RuDataActivities>(new RuDataActivities.OpExpBack { ExpBackMode = ByDiamonds, ExpBackType = (sbyte)row.Id }), null,
            RuUITools.GetLanguage("UIPanelExpBack_lb7", row.DiamondCount));
    }

    private void OnOneKey()
    {
        // Summed again at the click, by the same call that feeds the label, so the check and the
        // question use the current total.
        long sum = _dataActivities?.GetOneKeyDiamondForExpback() ?? 0;
        if (Diamonds < sum)
        {
            ShopCharge.AskToCharge(null);
            return;
        }
        RuUITools.ShowDefaultAskTips(() => DataManager.Operate<RuDataActivities>(new RuDataActivities.OpOneKeyExpBack()), null, RuUITools.GetLanguage("UIPanelExpBack_lb7", sum));
    }

    private void OnUpdateExpBack(RuDataActivities.EventUpdateExpBack update)
    {
        if (!IsShow) return;
        // An update without gained experience refreshes the window but shows no popup. Repostion
        // decides whether the list is also scrolled to its start and laid out.
        if (update.ExpNum > 0) ShowPopup(update.ExpNum);
        Refresh(update.Repostion);
    }

    private void ShowPopup(long exp)
    {
        _isRewardPanelShow = true;
        // A second take-back while the popup is up gives it the full 3 seconds again.
        _rewardTimer.Reset();
        _panelGetAward?.SetActive(true);
        if (_labelDiamondNum is null) return;
        AudioManager.PlayUI(SoundGained);
        _labelDiamondNum.Text = Number((int)exp);
    }

    private void HidePopup()
    {
        // Reached from both the timer and a click on the mask. Dropping the flag also stops the
        // timer from being advanced.
        _isRewardPanelShow = false;
        _panelGetAward?.SetActive(false);
    }

    private void Close()
    {
        UIManager.Hide(PanelType);
        // This window is hidden first. The offline experience window follows only after a
        // first-entry opening, and only while its reward can still be taken.
        if (_isFirstEnterGame && Data<RuDataAward>()?.CanGetOutLineReward == true)
            RuUITools.ShowPanel(RuUIPanelType.UIPanelOutLineExp, null);
    }
}
