/*
 * Lists the multi-player secret realms with their player counts. CreateOrUpdateLevelItem builds
 * one LevelItem per matching table row the first time and afterwards only refreshes those cells.
 * OnUpdate asks the battle center for new counts at most once per interval; the answer arrives as
 * an event, is stored in _levelPeopleCounts and is written to the cells. The dictionary outlives
 * each refresh, so a cell can be redrawn at any time from the last known counts.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Core.Town;

namespace Game.Features.Dungeon;

/// <summary>
/// The multi-player secret realms, one cell each in table order: name, number, the players the server counts in
/// it, and a search for a team once the single-player floor it needs is beaten; the counts refresh every 30 s.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelMultiSecret, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelDuoRenSecret(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const float RequestInterval = 30f;
    private const string Template = "LevelViewItem";

    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    /// <summary>
    /// Last count received for each realm id. Entries are overwritten but not removed, so a realm
    /// absent from an answer keeps its earlier count.
    /// </summary>
    private readonly Dictionary<int, int> _levelPeopleCounts = new();
    private readonly List<LevelItem> _levelItems = new();
    private RuCfgSecretMap? _secretMap;
    [KaWidget("ItemGrid", Under = "Levels")] private Transform? _gridNode;
    [KaWidget("Note", Under = "Levels")] private GameObject? _note;
    [KaWidget(Template, Under = "ItemGrid")] private GameObject? _template;
    private UiGrid? _levelGrid;
    /// <summary>
    /// Starts one interval in the past so that the first request need not wait: at 5 s the gap is 5
    /// - (-30) = 35, which is over 30.
    /// </summary>
    private float _lastRequestPeopleCountTime = -RequestInterval;

    public IReadOnlyList<LevelItem> Cells => _levelItems;

    /// <summary>One realm: its row and the widgets showing it.</summary>
    public sealed class LevelItem(RuUIPanelDuoRenSecret panel, int secretId) : KaUIPart
    {
        [KaWidget("LevelName")] private KaUILabel? _levelName;
        [KaWidget("LevelNum")] private KaUILabel? _levelNum;
        [KaWidget("LevelNote")] private KaUILabel? _levelNote;
        [KaWidget("RoomNum")] private KaUILabel? _roomNum;
        [KaWidget("SearchRoomBtn")] private KaUIButton? _searchRoomBtn;
        [KaWidget("RewardBtn")] private KaUIButton? _rewardBtn;

        protected override void OnBound()
        {
            // The row is read at the time of the click, so a row replaced by a later refresh is
            // the one used; secretId serves if there is none.
            _searchRoomBtn?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelActiveTeam, LevelData?.Id ?? secretId));
            _rewardBtn?.AddListener(_ => panel.ShowRewards(LevelData));
        }

        public RuCfgSecretMapTab? LevelData { get; set; }
        public string CountText => _roomNum?.Text ?? "";
        public string Note => _levelNote?.Text ?? "";
        public bool CanSearch => _searchRoomBtn?.IsEnabled == true;

        public void Update(RuCfgSecretMapTab mapTab, int peopleCount, RuDataPlayer? player)
        {
            // CountOf gives -1 for a realm with no count yet, which is shown as 0.
            string count = peopleCount < 1 ? "0" : peopleCount.ToString(CultureInfo.InvariantCulture);
            _levelName?.Text = mapTab.Name;
            _levelNum?.Text = RuCfgSecretMap.SIDToFloor(mapTab.Id).ToString(CultureInfo.InvariantCulture);
            // Missing player data takes the else branch, so the search stays disabled.
            if (player?.IsCanFightMultiSecretMap(mapTab.Id) == true)
            {
                _searchRoomBtn?.EnableButton();
                _levelNote?.Text = "";
            }
            else
            {
                // The lambda reads the note when it is called, so it returns the text set on the
                // next line and not the one before.
                _searchRoomBtn?.DisableButton(() => _levelNote?.Text);
                // Names the floor to beat first, worked out from the required realm's id in
                // PrepID.
                _levelNote?.Text = RuUITools.GetLanguage("UIMultiSecret_LevelLabel1", RuCfgSecretMap.SIDToFloor(mapTab.PrepID));
            }
            _roomNum?.Text = RuUITools.GetLanguage("UIMultiSecret_LevelLabel2", count);
        }
    }

    protected override void OnInitialize()
    {
        Listen<RuDataBattleCenter.EventSecretPeopleNum>(OnSecretPeopleNum);
        _secretMap = Table<RuCfgSecretMap>();
        _levelGrid = _gridNode?.GameObject.GetComponent<UiGrid>();
        _note?.SetActive(false);
        if (_gridNode?.Parent?.GameObject.GetComponent<UiPanel>() is { } clip) clip.Depth = PanelDepth + 1;
        _template?.SetActive(false);
        // Builds the cells; the same call in OnShow then finds them and only updates them, unless
        // none could be made here.
        CreateOrUpdateLevelItem(true);
        if (CachedTransform is not { } rootTransform) return;
        RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelMultiSecret, true, true, null, -1, -1);
        RuUITools.AddPreset(rootTransform, PanelDepth + 4, new Vector3(351, 270, 0), RuPresetFunction.MutilSecretDungeon, false, true, true, null);
    }

    protected override void OnShow() => CreateOrUpdateLevelItem(true);

    protected override bool TakesEscape => true;

    protected override void OnUpdate()
    {
        RequestLevelsInfo();
    }

    public void RequestLevelsInfo()
    {
        // Called on each update, so this test sets the pace: after a request at 40 s the next goes
        // out once the clock is past 70 s.
        if (Time.TimeSinceStart - _lastRequestPeopleCountTime <= RequestInterval) return;
        DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpRequestSecretPeopleNum());
        // Records when the request was sent, not answered, so a lost answer is not asked for again
        // until the interval has passed.
        _lastRequestPeopleCountTime = Time.TimeSinceStart;
    }

    private int CountOf(int secretId) => _levelPeopleCounts.GetValueOrDefault(secretId, -1);

    public void CreateOrUpdateLevelItem(bool isReposition)
    {
        if (_secretMap is null) return;
        // Cells are built only while the list is empty and both the template and the grid exist;
        // otherwise the existing ones are refreshed.
        if (_levelItems.Count == 0 && _template is not null && _levelGrid is not null)
        {
            foreach (int id in _secretMap.GetTabKeys())
            {
                // The table also holds other map types; the pattern skips those as well as missing
                // rows.
                if (_secretMap.TryGetTab(id) is not { MapType: RuDungeonType.MultiSecret } row) continue;
                var instance = UiHierarchy.AddChild(_levelGrid.GameObject, _template);
                instance.Name = id.ToString(CultureInfo.InvariantCulture);
                // The template was switched off in OnInitialize, so the copy is switched on
                // explicitly.
                instance.SetActive(true);
                var cell = new LevelItem(this, id) { LevelData = row };
                // Must come before Update, which writes through the widget fields and silently
                // skips any that are null.
                cell.Bind(instance.Transform);
                cell.Update(row, CountOf(id), _dataPlayer);
                _levelItems.Add(cell);
            }
        }
        else
        {
            // Looks each row up again by id, so a cell follows the table's current row; a cell
            // whose row is gone keeps what it shows.
            foreach (var cell in _levelItems)
                if (cell.LevelData is { } old && _secretMap.TryGetTab(old.Id) is { } row)
                {
                    cell.LevelData = row;
                    cell.Update(row, CountOf(row.Id), _dataPlayer);
                }
        }
        // Needed when cells may have been added or the panel is shown again; new counts change
        // only texts, so OnSecretPeopleNum passes false.
        if (isReposition) _levelGrid?.Reposition();
    }

    private void ShowRewards(RuCfgSecretMapTab? row)
    {
        var data = new RuDataPanel.RewardPanelData(RuDataPanel.RewardPanelType.MultiSecret, RuUITools.GetLanguage("UIMultiSecret_Reward1"),
            RuDataPanel.RewardOkBtnType.NotVisible);
        // Items depend on the hero's profession; with no match the preview still opens, with no
        // items added.
        if (row?.ShowItems.GetValueOrDefault(_dataPlayer?.Prof ?? RuCharJob.None) is { } items) data.Items.AddRange(items);
        data.Msg = RuUITools.GetLanguage("UIMultiSecret_Reward0");
        DataManager.Operate<RuDataPanel>(new RuDataPanel.OpOpenRewardPreviewPanel { Data = data });
    }

    private void OnSecretPeopleNum(RuDataBattleCenter.EventSecretPeopleNum counts)
    {
        // Answers that arrive while the panel is hidden are dropped, and the stored counts stay as
        // they were.
        if (!IsShow) return;
        foreach (var record in counts.SecretPeopleNums) _levelPeopleCounts[record.SecretID] = record.Num;
        CreateOrUpdateLevelItem(false);
    }
}
