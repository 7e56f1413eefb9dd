using Game.Features.Activities;
using Game.Ui.Items;

namespace Game.Features.Welfare;

/// <summary>
/// The returning player's rewards: one row per entry of the award module's list with its title, items, progress
/// against the row's target and a take button or a taken mark. Closed after the first entry into the game, it goes
/// on to the experience-back or the offline reward when either has something to take.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelOldPlayer, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelOldPlayer(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int Cells = 5;
    private const int SecondsPerDay = 86400;

    public sealed class ItemInfo : KaUIRow
    {
        public RuUIItem?[] ItemArray { get; private set; } = [];
        [field: KaWidget("LblTitle")] public KaUILabel? TitleLbl { get; }
        [field: KaWidget("BtnGet")] public KaUIButton? BtnGetReward { get; }
        [field: KaWidget("LblProgress")] public KaUILabel? LblProgress { get; }
        [field: KaWidget("Get")] public GameObject? Get { get; }
        [field: KaWidget("Geted")] public GameObject? Geted { get; }
        public RuCfgOldPlayerTab? Tab { get; private set; }

        protected override void OnBound()
        {
            // The cells are numbered, so they are looked up by the number.
            ItemArray = [.. Enumerable.Range(0, Cells).Select(c => KaUIFind.Node("ItemTemplate" + c, Root) is { } go ? new RuUIItem(go, true, false, true) : null)];
            foreach (var cell in ItemArray) cell?.RegisterClick(RuUIItem.OnItemClick);
            BtnGetReward?.AddListener(_ => OnGet());
        }

        private void OnGet()
        {
            if (Tab is { } tab) DataManager.Operate<RuDataAward>(new RuDataAward.OpGetOldPlayerReward { Id = tab.Id });
        }

        public void FillData(RuCfgOldPlayerTab tab, int progress, bool taken)
        {
            Tab = tab;
            TitleLbl?.Text = tab.Desc ?? "";
            RuUIItemRow.Show(ItemArray, tab.ItemShow, task: true);
            int target = tab.Progress;
            LblProgress?.Visible = target > 0;
            // The mark stays open, as the game has always written it.
            LblProgress?.Text = (progress < target ? "[db0d0d]" : "[0e8e08]") + string.Format("{0}/{1}", progress, target);
            Geted?.SetActive(taken);
            Get?.SetActive(!taken);
            if (taken) return;
            if (progress < target) BtnGetReward?.DisableButton("Reach the goal shown first");
            else BtnGetReward?.EnableButton();
        }
    }

    [KaWidget("ItemScroll", Template = "Item")] private KaUIList<ItemInfo>? _rows;
    [KaWidget("HuoYueNum")] private KaUILabel? _lblNum;
    [KaWidget("LblDesc")] private KaUILabel? _lblDesc;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    private RuDataAward? _dataAward => Data<RuDataAward>();

    private RuCfgOldPlayer? _cfgOldPlayer;
    private bool _isFirstEnter;

    public IReadOnlyList<ItemInfo> Rows => [.. _rows?.Rows.Take(_rows.Count) ?? []];

    protected override void OnInitialize()
    {
        _cfgOldPlayer = Table<RuCfgOldPlayer>();
        _btnClose?.AddListener(_ => OnClose());
        Listen<RuDataAward.EventRefreshOldPlayerInfo>(_ => ShowTotals());
        int seconds = RuCfgConst.GetConstValue(RuConstsType.OldPlayerCanGetReward);
        _lblDesc?.Text = RuUITools.GetLanguage("UIPanelOldPlayerDescribe", seconds / SecondsPerDay);
    }

    protected override void OnShow()
    {
        if (ShowCmd is bool first) _isFirstEnter = first;
        InitItem();
    }

    protected override bool TakesEscape => true;

    protected override void OnEscape() => OnClose();

    private void InitItem()
    {
        if (_dataAward is { } award) _rows?.Follow(award.OldPlayerList, FillRow);
        ShowTotals();
    }

    // An entry without its table row keeps its row as the template left it.
    private void FillRow(ItemInfo row, RuDataAward.OldPlayerRewardInfo entry)
    {
        if (_cfgOldPlayer?.TryGetTab(entry.Id) is { } tab) row.FillData(tab, entry.Progress, entry.IsGeted);
    }

    // The rows follow the module's list; the progress label and the layout go with each refresh.
    private void ShowTotals()
    {
        if (_dataAward is { } award) _lblNum?.Text = award.MaxOldNum.ToString();
        _rows?.Relayout();
    }

    private void OnClose()
    {
        UIManager.Hide(PanelType);
        if (!_isFirstEnter) return;
        if (Data<RuDataActivities>()?.IsExpbackShowRedPoint == true)
            RuUITools.ShowPanel(RuUIPanelType.UIPanelExpBack, true);
        else if (_dataAward?.CanGetOutLineReward == true)
            RuUITools.ShowPanel(RuUIPanelType.UIPanelOutLineExp, null);
    }
}
