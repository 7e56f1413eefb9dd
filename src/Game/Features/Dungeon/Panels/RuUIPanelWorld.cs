/*
 * Drives a two-page map panel: OnInitialize wires the widgets and pairs each place slot with a
 * config row once, and each OnShow then repaints the slots against the hero's level. The slots
 * live in _worldMapItems, which MatchPlaces must fill before InitMapUI or RefreshBoxState walks
 * it. While the panel updates, it picks up the main player, refreshes the position text and
 * re-checks the reward boxes on timers. A click on a place goes through OnOpenBattleClick, which
 * stores the row id in _tempMapId for the line buttons and then opens a panel or moves the hero.
 * Map details are requested through operations on RuDataWorld.
 */
using System.Globalization;
using Engine.Ui;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Features.Dungeon;

/// <summary>The big map: the world's thirteen places on one page, the current map's top view and its NPCs on the other.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelWorld, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelWorld(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Slots are looked up as World01 to World13, so this count and the node names must change
    /// together.
    /// </summary>
    public const int PlaceCount = 13;
    /// <summary>
    /// Values OnShow expects in ShowCmd. Both open the world page; CmdWorldBoss also acts as a
    /// click on the battle-ground place.
    /// </summary>
    public const int CmdWorldPage = 1, CmdWorldBoss = 2;
    /// <summary>
    /// RowOfSprite passes over this row, so a place whose sprite only this row carries ends up with
    /// no row.
    /// </summary>
    private const int SkippedRowId = 310010;

    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBattleCenter? _battleCenter => Data<RuDataBattleCenter>();
    private RuDataActivities? _dataActivity => Data<RuDataActivities>();
    private RuDataWorld? _dataWorld => Data<RuDataWorld>();
    [KaWidget("TabWorld")] private KaUIToggle? _tabWorld;
    [KaWidget("TabDetail")] private KaUIToggle? _tabDetail;
    [KaWidget("WorldMap")] private GameObject? _worldMap;
    [KaWidget("DetailMap")] private GameObject? _detailMap;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("BackTownBtn")] private KaUIButton? _backTownBtn;
    [KaWidget("MapName", Under = "DetailMap")] private KaUISprite? _mapName;
    [KaWidget("InfoType", Under = "DetailMap")] private KaUISprite? _infoType;
    [KaWidget("LabelInfoType", Under = "DetailMap")] private KaUILabel? _labelInfoType;
    [KaWidget("LabelPlayerPos", Under = "DetailMap")] private KaUILabel? _labelPlayerPos;

    [KaWidget("ScrollViewInfo", Under = "DetailMap", Template = "InfoItemTemplate")] private KaUIList<InfoTypeItem>? _infoTypes;
    [KaWidget("RenWuBaoXiang_01")] private GameObject? _boxTemplate;
    [KaWidget("BattleA")] private Transform? _battleA;
    [KaWidget("CloseBtn", Under = "BattleA")] private KaUIButton? _linesClose;
    [KaWidget("Flush", Under = "BattleA")] private KaUIButton? _linesFlush;
    [KaWidget("EnterBattle", Under = "BattleA")] private KaUIButton? _linesEnter;

    /// <summary>
    /// Holds nulls until MatchPlaces runs. It puts an item in every slot, even where the node is
    /// missing, so the loops over it test the item's fields and not the item itself.
    /// </summary>
    private readonly WorldMapItem[] _worldMapItems = new WorldMapItem[PlaceCount];
    private readonly KaRepeatTimer _posTimer = new(0.1f, 0.5f);
    private readonly KaRepeatTimer _boxTimer = new(0.1f, 1f);
    /// <summary>
    /// Null until an update finds a main player in the running battle. Until then the back-to-town
    /// button and travel by a place click do nothing.
    /// </summary>
    private RuEntityPlayer? _player;
    /// <summary>
    /// Row id of the place last clicked, -1 before the first click. The flush and enter buttons
    /// read it at the time they are pressed.
    /// </summary>
    private int _tempMapId = -1;
    // The line sub-panel is never filled here (the world boss lines panel carries the lines), so no line is chosen.
    private const int NoLine = -1;

    public IReadOnlyList<WorldMapItem> Places => _worldMapItems;
    public IReadOnlyList<InfoTypeItem> NpcEntries => _infoTypes?.Rows ?? [];
    public bool IsWorldPage => _worldMap?.ActiveSelf == true;
    public string PlayerPosText => _labelPlayerPos?.Text ?? "";

    /// <summary>One place button of the world page and the row it stands for; the place's own node is its button.</summary>
    public sealed class WorldMapItem : KaUIPart
    {
        [KaWidget("Level")] public KaUILabel? LevelOpen;
        [KaWidget("NameBg")] public Transform? TranMapBg;
        [KaWidget("Type")] public KaUISprite? MapType;
        [KaWidget("Name")] private KaUISprite? _name;
        public GameObject? MapItemGo;
        public KaUIButton? BtnWorldMap;
        /// <summary>
        /// Copy of the box template, made the first time this place needs it and only switched on
        /// or off by later refreshes.
        /// </summary>
        public GameObject? BoxEffect;
        /// <summary>
        /// Null when the node, the table, the sprite name or a matching row is missing. Clicks are
        /// then ignored and the place is painted as an error.
        /// </summary>
        public RuCfgWorldMapTab? MapTab;

        /// <summary>The sprite that names the place's row.</summary>
        public string? NameSprite => _name?.GetSpriteName();

        /// <summary>
        /// Runs only for a place whose node was found, so a null MapItemGo marks an unbound slot.
        /// The button sits on the place's own node, hence the lookup by that node's name instead of
        /// a fixed widget name.
        /// </summary>
        protected override void OnBound()
        {
            MapItemGo = Node;
            BtnWorldMap = KaUIFind.Widget<KaUIButton>(Node.Name, Root);
        }
    }

    /// <summary>One entry of the NPC list; its button carries the NPC id and is the row's click.</summary>
    public sealed class InfoTypeItem : KaUIRow
    {
        [KaWidget("BtnInfo")] public KaUIButton? BtnItem;
        [KaWidget("LabelName")] public KaUILabel? LabelName;

        public GameObject ItemGo => Node;

        protected override KaUIEventWidget? ClickTarget => BtnItem;
    }

    protected override void OnInitialize()
    {
        // The listener checks IsCheck so that only the tab being switched on shows its page;
        // without it, a tab being switched off could bring its own page back.
        _tabWorld?.AddListener(_ => { if (_tabWorld.IsCheck) OnToggleWorld(); });
        _tabDetail?.AddListener(_ => { if (_tabDetail.IsCheck) OnToggleDetail(); });
        _btnClose?.AddListener(_ => OnCloseMapBtnClicked());
        _backTownBtn?.AddListener(_ => OnBackTownBtnClick());
        // The template itself stays hidden; RefreshBoxState activates the copies it makes from it.
        _boxTemplate?.SetActive(false);
        _infoTypes?.OnClick(entry => { if (entry.BtnItem?.UserData is int id) FindNpc(id); });
        MatchPlaces();
        OnToggleDetail();
        if (_battleA is { } battleA)
        {
            RuUITools.AddPreset(battleA, PanelDepth + 12, new Vector3(-58, -165, 0), RuPresetFunction.BattleGround, true, true, true, null);
            WireLines(battleA);
        }
    }

    /// <summary>
    /// The places are painted before the command is read. ShowCmd 1 selects the world page, and 2
    /// does that and then clicks the battle-ground place. Any other integer leaves the page as it
    /// was, while a null or non-integer command selects the detail page.
    /// </summary>
    protected override void OnShow()
    {
        InitMapUI();
        InitAreaMapUI();
        switch (ShowCmd)
        {
            case int cmd:
                if (cmd is CmdWorldPage or CmdWorldBoss) SelectTab(_tabWorld, OnToggleWorld);
                if (cmd == CmdWorldBoss)
                    foreach (var item in _worldMapItems)
                        if (item.MapTab?.MapType == RuDungeonType.BattleGround) OnOpenBattleClick(item);
                break;
            default:
                SelectTab(_tabDetail, OnToggleDetail);
                break;
        }
        DataManager.Operate<RuDataWorld>(new RuDataWorld.OpGetMapInfo());
    }

    protected override bool TakesEscape => true;

    protected override void OnUpdate()
    {
        UpdateNpcPoints();
        // The lookup repeats on each update until a main player exists, then stops because the
        // reference is kept.
        if (_player is null && Data<RuDataBattle>()?.Battle?.GetMainPlayer() is { } hero)
        {
            _player = hero;
            _posTimer.Reset();
        }
        float delta = Time.DeltaTime;
        // The timer is tested first so that it advances even while there is no hero to read a
        // position from.
        if (_posTimer.Update(delta) && _player?.Trans is { } tran) _labelPlayerPos?.Text = PositionText(tran.Position);
        // Field boxes can open or close and the hero can level up while the map is showing, so
        // their state is polled and not only set in OnShow.
        if (_boxTimer.Update(delta)) RefreshBoxState();
    }

    /// <summary>The hero's x and z, each to the nearest whole number (halves to even).</summary>
    public static string PositionText(Vector3 position) => string.Format(CultureInfo.InvariantCulture, "（{0}，{1}）",
        (int)Math.Round(position.X, MidpointRounding.ToEven), (int)Math.Round(position.Z, MidpointRounding.ToEven));

    /// <summary>
    /// Falls back to 0 without player data, which locks each place that needs level 1 or more.
    /// </summary>
    private int HeroLevel => _dataPlayer?.Level ?? 0;

    /// <summary>
    /// Shows a page through its tab. Setting IsCheck relies on the listener from OnInitialize to
    /// run the handler; a tab that is missing or already checked would bring no change to listen
    /// for, so the handler is called directly.
    /// </summary>
    private static void SelectTab(KaUIToggle? tab, Action handler)
    {
        if (tab is null || tab.IsCheck) handler();
        else tab.IsCheck = true;
    }

    private void OnCloseMapBtnClicked() => Close();

    private void OnBackTownBtnClick() => _player?.TransferScene(RuDefine.MainCityConfigId, 0);

    private void OnToggleWorld()
    {
        _worldMap?.SetActive(true);
        _detailMap?.SetActive(false);
    }

    private void OnToggleDetail()
    {
        _detailMap?.SetActive(true);
        _worldMap?.SetActive(false);
    }

    private void Close() => UIManager.Hide(PanelType);

    // The places are numbered slots. The sprite on a place's "Name" names its row; the first row with that sprite wins.
    private void MatchPlaces()
    {
        var table = Table<RuCfgWorldMap>();
        var worldMap = _worldMap?.Transform;
        for (int i = 0; i < PlaceCount; i++)
        {
            // The item is stored before the node lookup, so a slot skipped by the continue still
            // holds an object. It is declared inside the loop, which gives each click listener its
            // own place.
            var item = _worldMapItems[i] = new WorldMapItem();
            if (KaUIFind.Child("World" + (i + 1).ToString("00", CultureInfo.InvariantCulture), worldMap) is not { } place) continue;
            item.Bind(place);
            string? sprite = item.NameSprite;
            item.MapTab = table is null || string.IsNullOrEmpty(sprite) ? null : RowOfSprite(table, sprite);
            item.BtnWorldMap?.AddListener(_ => OnOpenBattleClick(item));
        }
    }

    /// <summary>
    /// Scans the rows in key order and returns null when none carries the sprite. The cost is
    /// acceptable at start-up, as MatchPlaces keeps the result in MapTab.
    /// </summary>
    private static RuCfgWorldMapTab? RowOfSprite(RuCfgWorldMap table, string sprite)
    {
        foreach (int id in table.GetTabKeys())
            if (id != SkippedRowId && table.TryGetTab(id) is { } row && row.NameSp == sprite) return row;
        return null;
    }

    private void InitMapUI()
    {
        int level = HeroLevel;
        foreach (var item in _worldMapItems)
        {
            if (item.MapItemGo is null || item.MapTab is not { } row)
            {
                MarkError(item);
                continue;
            }
            // The required level itself is enough: with NeedLevel 30, a hero at 29 gets a disabled
            // button and a hint, and at 30 an enabled button and an empty label.
            if (level < row.NeedLevel)
            {
                // The callback reads the label when it is invoked, so it gives the text assigned
                // just below and not the one from before.
                item.BtnWorldMap?.DisableButton(() => item.LevelOpen?.Text);
                // A required level above 500 marks a place as unavailable: 500 still shows the
                // level hint, 501 shows the invalid-map text.
                item.LevelOpen?.Text = row.NeedLevel > 500 ? RuUITools.GetLanguage("UIWorldMap_MapIsInvalid") : RuUITools.GetLanguage("UIWorldNeedLvUp", row.NeedLevel);
            }
            else
            {
                item.BtnWorldMap?.EnableButton();
                item.LevelOpen?.Text = "";
            }
            item.LevelOpen?.LocalPosition = new Vector3(row.LevelPos.X, row.LevelPos.Y, 0);
            if (item.TranMapBg is { } bg) bg.LocalPosition = new Vector3(row.NamePos.X, row.NamePos.Y, 0);
            ShowTypeIcon(item.MapType, row, level);
        }
        RefreshBoxState();
    }

    /// <summary>
    /// For a slot without a node both widgets are null and nothing happens; the text appears only
    /// on a place that is bound but has no row.
    /// </summary>
    private static void MarkError(WorldMapItem item)
    {
        item.LevelOpen?.Text = RuUITools.GetLanguage("Error");
        item.MapType?.Visible = false;
    }

    private static void ShowTypeIcon(KaUISprite? icon, RuCfgWorldMapTab row, int level)
    {
        if (icon is null) return;
        // A botting ground shows its icon only within the suggested range, both ends included: for
        // 20 to 30 it appears at 20 and 30 but not at 31. Types without a case keep their current
        // visibility, and their empty sprite name makes the method return before touching the
        // image or position.
        var (shown, sprite, offset) = row.MapType switch
        {
            RuDungeonType.BottingGround => (row.SuggestLevelMin <= level && level <= row.SuggestLevelMax, "ui_dsj_daditu_gua", new Vector3(20, 0, 0)),
            RuDungeonType.BattleGround => (true, "ui_dsj_daditu_zhan", Vector3.Zero),
            RuDungeonType.MainCity => (true, "ui_dsj_daditu_zhu", new Vector3(0, 8, 0)),
            RuDungeonType.ExpGround => (level >= row.NeedLevel, "ui_dsj_daditu_jian", new Vector3(20, 0, 0)),
            _ => (icon.IsActive, "", Vector3.Zero),
        };
        icon.Visible = shown;
        if (!shown || sprite.Length == 0) return;
        icon.SetSprite(sprite);
        icon.LocalPosition += offset;
    }

    private void RefreshBoxState()
    {
        int level = HeroLevel;
        bool open = _dataActivity?.IsFieldBoxesOpen() == true;
        foreach (var item in _worldMapItems)
        {
            if (item.MapItemGo is null || item.MapTab is not { } row)
            {
                MarkError(item);
                continue;
            }
            // A box needs all three: the row allows it, the activity is open and the hero meets
            // the place's level. When one stops holding, an existing copy is hidden and kept for
            // reuse.
            if (row.IsShowIcon && open && level >= row.NeedLevel)
            {
                if (item.BoxEffect is null && _boxTemplate is not null)
                {
                    item.BoxEffect = UiHierarchy.AddChild(item.MapItemGo, _boxTemplate);
                    item.BoxEffect.Transform.LocalPosition = new Vector3(row.BoxPos.X, row.BoxPos.Y, 0);
                }
                item.BoxEffect?.SetActive(true);
            }
            else if (item.BoxEffect is { ActiveSelf: true } effect) effect.SetActive(false);
        }
    }

    private static void OnCloseBtnClick(Transform battleA) => battleA.GameObject.SetActive(false);

    /// <summary>
    /// Called only when BattleA exists, since the close handler needs that node to hide it.
    /// </summary>
    private void WireLines(Transform battleA)
    {
        _linesClose?.AddListener(_ => OnCloseBtnClick(battleA));
        _linesFlush?.AddListener(_ => OnFlushBtnClick());
        _linesEnter?.AddListener(_ =>
        {
            if (_dataWorld is not null) RuUIPanelOldWorld.EnterLine(_dataWorld, _tempMapId, NoLine);
        });
    }

    private void OnFlushBtnClick()
    {
        if (_tempMapId == -1) KaDebug.LogError("never go here");
        DataManager.Operate<RuDataWorld>(new RuDataWorld.OpGetMapDetailInfo { MapId = _tempMapId });
    }

    /// <summary>
    /// Serves both real clicks and the CmdWorldBoss command. The row id is stored before the branch
    /// so that the line buttons refer to this place whichever panel opens.
    /// </summary>
    private void OnOpenBattleClick(WorldMapItem item)
    {
        if (item.MapTab is not { } row) return;
        _tempMapId = row.Id;
        var ui = UIManager;
        switch (row.MapType)
        {
            case RuDungeonType.BattleGround: ui.Show((int)RuUIPanelType.UIPanelOldWorld, null); break;
            case RuDungeonType.ExpGround: ui.Show((int)RuUIPanelType.UIPanelExpGround, null); break;
            default:
                // The comparison with true covers a missing hero as well as a refused transfer; in
                // both cases the activities panel stays open.
                if (_player?.TransferScene(row.Id, 0) == true) ui.Hide((int)RuUIPanelType.UIPanelActivities);
                break;
        }
    }

    // The map closes first: the walk ends at the NPC's dialog or function panel only with no panel left open.
    private static void FindNpc(int npcId)
    {
        UIManager.Hide((int)RuUIPanelType.UIPanelWorld);
        DataManager.Operate<RuDataBattle>(new RuBattleBase.OpFindNpc { NpcId = npcId });
    }
}
