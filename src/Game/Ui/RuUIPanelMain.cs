using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Town;
using Game.Platform;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Ui;

/// <summary>
/// The hub of the town and the open-world fields: the sliding top bar with its pop-up groups, the folding main
/// menu, the mini map and the module buttons that open every feature behind its unlock state.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelMain, KaUIPanelLayer.MainMenu)]
public sealed partial class RuUIPanelMain : KaUIPanel
{
    /// <summary>What the main panel's scroll area shows.</summary>
    public enum ScrollState
    {
        SS_MiniChat_Open = 0,
        SS_Chat_Open = 1,
        SS_Menu_Open = 2,
    }

    public const float HMenuMax = 550f;
    public const int SoundSlide = 503215;
    private const int PopUpCell = 76;
    private const int PopUpPadding = 26;

    public readonly Vector3 TopBar_Pos_Show = new(252, 55, 0);
    // Away, the rows stand wholly right of the window and are put away, so they never lie over the task strip.
    public readonly Vector3 TopBar_Pos_Hide = new(1300, 55, 0);
    public readonly Vector3 Menu_HPos_Ori = new(350, 0, 0);
    public readonly Vector3 Menu_HPos_New = new(900, 0, 0);
    // Unfolded, the upright row clears the low row's outlined names, which make its buttons taller than 66.
    public readonly Vector3 Menu_VPos_Ori = new(0, 76, 0);
    public readonly Vector3 Menu_VPos_New = new(0, -380, 0);
    public readonly Vector3 Menu_Angle_Ori = new(0, 0, 135);
    public readonly Vector3 Menu_Angle_New = Vector3.Zero;
    public readonly float Anim_Time = 0.3f;
    private ScrollState _scrollState;
    private bool _isShowTop;
    private RuBhvPresetHelper? _preset;
    [KaWidget("TopMenu")] private GameObject? _topMenuGo;
    [KaWidget("Content")] private GameObject? _contentTopGo;
    [KaWidget("ArrowTop")] private GameObject? _arrowGo;
    [KaWidget("MiniMap")] private GameObject? _miniMapGo;
    [KaWidget("MainMenu")] private GameObject? _mainMenuGo;
    [KaWidget("HMenuContent")] private GameObject? _goHMenu;
    [KaWidget("HMenuGrid")] private GameObject? _hMenuGrid;
    [KaWidget("VMenuContent")] private GameObject? _goVMenu;
    [KaWidget("ScrollIcon")] private GameObject? _goScroll;
    [KaWidget("BtnScroll")] private KaUIButton? _btnScroll;
    [KaWidget("MainMenuBg")] private GameObject? _menuBg;
    [KaWidget("MainBgEL")] private GameObject? _menuBgTouch;
    [KaWidget("BtnBag")] private Transform? _tranBag;
    [KaWidget("LabelMapName")] private KaUILabel? _labelMapName;
    [KaWidget("LabelPlayerPos")] private KaUILabel? _labelPlayerPos;
    [KaWidget("BgTouch")] private KaUIButton? _btnBigWorld;
    [KaWidget("TopBtnOpenEffect")] private GameObject? _topBtnOpenEffect;
    private RuEntityPlayer? _player;
    private RuDataPanel? _dataPanel;
    private RuDataBattle? _dataBattle;

    public RuUIPanelMain(int panelType, KaUIPanelLayer layer, Transform? root) : base(panelType, layer, root)
    {
        _timerHideLimit = _timerHideExp = _timerHideSocial = new KaOnceTimer(0f);
    }

    public ScrollState CurScrollState => _scrollState;
    public bool IsShowTop => _isShowTop;
    public Vector2 LastPos { get; private set; }
    public string MapName => _labelMapName?.Text ?? "";
    public string PlayerPos => _labelPlayerPos?.Text ?? "";
    public Vector3 ArrowScale => _arrowGo?.Transform.LocalScale ?? Vector3.One;
    public Vector3 TopContentPos => _contentTopGo?.Transform.LocalPosition ?? Vector3.Zero;
    public bool IsMenuBgShown => _menuBg?.ActiveSelf ?? false;
    public bool IsMiniMapShown => _miniMapGo?.ActiveSelf ?? false;
    public bool IsMainMenuShown => _mainMenuGo?.ActiveSelf ?? false;

    private static KaGame Game => KaGame.Instance;

    private static void PlayUI(int soundId) => Game.AudioManager?.PlayUI(soundId);

    protected override void OnInitialize()
    {
        _dataPanel = Data<RuDataPanel>();
        _dataBattle = Data<RuDataBattle>();
        InitSideEntries();
        _showVIPFlag = RuCfgConst.GetConstValue(RuConstsType.ShowVipFlag) != 0;
        // A little under the rows' middle, clear of the first row's captions.
        if (_topMenuGo is not null)
            _preset = RuUITools.AddPreset(_topMenuGo.Transform, PanelDepth + 4, new Vector3(-30, -4, 0), RuPresetFunction.MainInterface, false, true, false, null);
        _btnBigWorld?.AddListener(OnBtnBigWorld);
        _topBtnOpenEffect?.SetActive(false);
        if (_goVMenu is not null)
        {
            _goVMenu.Transform.LocalPosition = Menu_VPos_New;
            RuUIPutAway.PutAway(_goVMenu);
        }
        if (_goScroll is not null) _goScroll.Transform.LocalEulerAngles = Menu_Angle_New;
        if (_hMenuGrid?.GetComponent<UiGrid>() is { } hGrid) hGrid.OnReposition = OnHMenuReposition;
        InitButtons();
        if (_goHMenu is not null) _goHMenu.Transform.LocalPosition = HMenuFolded();
        _btnScroll?.AddListener(OnMainScrollClick);
        if (_menuBgTouch is { } bgTouch)
        {
            var listener = UiEventListener.Get(bgTouch);
            listener.Click = _ => OnMenuBgClick(this);
            listener.DragStart = _ => OnMenuBgClick(this);
        }
        _menuBg?.SetActive(false);
        InitHotKeys();
        InitNewTips();
        ListenToModules();
        ChangeScrollState(ScrollState.SS_MiniChat_Open);
        SetTopBar(true);
    }

    protected override void OnShow()
    {
        if (ShowCmd is int cmd)
        {
            switch (cmd)
            {
                case 2:
                    _miniMapGo?.SetActive(true);
                    _mainMenuGo?.SetActive(false);
                    SetTopBar(false);
                    break;
                case 1:
                    _miniMapGo?.SetActive(false);
                    _mainMenuGo?.SetActive(false);
                    if (_dataBattle?.IsExpGround() == true && _showVIPFlag)
                    {
                        _timesExpBtn.Visible = true;
                        RefreshPreActivity();
                    }
                    break;
            }
        }
        else
        {
            _miniMapGo?.SetActive(true);
            _mainMenuGo?.SetActive(true);
        }
        RefreshGameMuduleState();
        RefreshSpriteMark();
        RefreshMiniMap();
        RefreshGameModule();
        HideNewModuleAltertBtn();
        RefreshLimitActivity();
        ShowWaitingTips();
        // Only the channel with a forum of its own offers the forum button.
        if (_btnBbs is not null) _btnBbs.Visible = PlatformSDK.Instance.GetChannel() == ChannelType.YSDK;
    }

    protected override void OnUpdate()
    {
        if (_player is null && _dataBattle?.Battle is { } battle) _player = battle.GetMainPlayer();
        if (_player?.Trans is { } hero) UpdatePlayerPos(hero.Position.X, hero.Position.Z);
        var delta = Time.DeltaTime;
        HidePopUpWhenDue(_timerHideLimit, _bgLimit, delta);
        HidePopUpWhenDue(_timerHideExp, _bgExp, delta);
        HidePopUpWhenDue(_timerHideSocial, _bgSocial, delta);
        UpdateNewTips(delta);
        if (_timesExpBtn.Visible) _timesExpBtn.Update();
        UpdateSideEntries(delta);
        UpdateHotKeys();
    }

    // Mini map

    public void RefreshMiniMap()
    {
        var map = Game.DataManager.FirstOf<IRuHeroMap>();
        if (map is null) return;
        if (Table<RuCfgWorldMap>()?.TryGetTab(map.BattleConfigID) is not { } row)
        {
            RuMissingRow.Warn("world-map", map.BattleConfigID);
            return;
        }
        if (_labelMapName is not null) _labelMapName.Text = RuUITools.GetLanguage("UIBottingMapName", row.Name);
    }

    /// <summary>Rewrites the position label only when the hero has moved to another whole unit.</summary>
    public void UpdatePlayerPos(float x, float z)
    {
        int lastX = (int)MathF.Round(LastPos.X), lastZ = (int)MathF.Round(LastPos.Y);
        int newX = (int)MathF.Round(x), newZ = (int)MathF.Round(z);
        if (lastX == newX && lastZ == newZ && _labelPlayerPos?.Text.Length > 0) return;
        LastPos = new Vector2(x, z);
        if (_labelPlayerPos is not null) _labelPlayerPos.Text = $"({newX}, {newZ})";
    }

    private void OnBtnBigWorld(object widget)
    {
        if (_dataBattle?.Battle is null) return;
        Game.UIManager.Show((int)RuUIPanelType.UIPanelWorld, null);
        PlayUI((int)RuUISoundType.SmallWindowOpen);
    }

    // Scroll states of the menu and the chat

    public void ChangeScrollState(ScrollState state)
    {
        bool chatOpens = state == ScrollState.SS_Chat_Open;
        if (chatOpens != (_scrollState == ScrollState.SS_Chat_Open)) SlideTopBarAside(chatOpens);
        _scrollState = state;
        Game.DataManager.Operate<RuDataPanel>(new RuDataPanel.OpSyncMainStateToChat { MainScrollState = state });
        RefreshMenuMarks();
    }

    private Vector3 HMenuFolded() => Menu_HPos_New - new Vector3((_tranBag?.LocalPosition.X ?? 0f) + HMenuMax, 0, 0);

    private void TweenMenu(bool unfold)
    {
        if (_goHMenu is not null) Ease(TweenPosition.Begin(_goHMenu, Anim_Time, unfold ? Menu_HPos_Ori : HMenuFolded()));
        RuUIPutAway.Slide(_goVMenu, Anim_Time, unfold ? Menu_VPos_Ori : Menu_VPos_New, putAway: !unfold);
        if (_goScroll is not null) Ease(TweenRotation.Begin(_goScroll, Anim_Time, unfold ? Menu_Angle_Ori : Menu_Angle_New));
    }

    private static void Ease(UiTweener tween) => tween.Ease = Engine.Tweening.Ease.InQuad;

    /// <summary>Unfolds the menu, or folds it when it is unfolded.</summary>
    public void MenuScroll()
    {
        bool unfold = _scrollState != ScrollState.SS_Menu_Open;
        TweenMenu(unfold);
        ChangeScrollState(unfold ? ScrollState.SS_Menu_Open : ScrollState.SS_MiniChat_Open);
        _menuBg?.SetActive(unfold);
    }

    public void MiniScroll()
    {
        if (_scrollState == ScrollState.SS_MiniChat_Open) return;
        if (_scrollState == ScrollState.SS_Menu_Open) TweenMenu(false);
        ChangeScrollState(ScrollState.SS_MiniChat_Open);
        _menuBg?.SetActive(false);
        HidePopUp(_bgSocial);
    }

    public void ChatScroll()
    {
        if (_scrollState != ScrollState.SS_MiniChat_Open) return;
        ChangeScrollState(ScrollState.SS_Chat_Open);
        _menuBg?.SetActive(false);
    }

    /// <summary>The fight or menu mode of the in-battle panel: 1 hides the main menu, 2 shows it, others show the top and the menu.</summary>
    public void ChangeMainState(int state)
    {
        if (state != 1 && state != 2) _topMenuGo?.SetActive(true);
        _mainMenuGo?.SetActive(state != 1);
    }

    private void OnMainScrollClick(object widget)
    {
        if (_scrollState == ScrollState.SS_Menu_Open) MiniScroll();
        else MenuScroll();
        TellHubClicked();
        PlayUI(SoundSlide);
        HideAllPopUps();
    }

    private void OnMenuBgClick(object widget) => MiniScroll();

    private void OnHMenuReposition()
    {
        if (_scrollState != ScrollState.SS_Menu_Open && _goHMenu is not null) _goHMenu.Transform.LocalPosition = HMenuFolded();
    }

    // Top bar slide

    // Shown the arrow points right; away it is mirrored on x alone, whether slid by the button or put away by a show command.
    private void SetTopBar(bool show)
    {
        _isShowTop = show;
        if (_dataPanel is not null) _dataPanel.IsShowMainTop = show;
        RuUIPutAway.Place(_contentTopGo, show ? TopBar_Pos_Show : TopBar_Pos_Hide, putAway: !show);
        if (_arrowGo is not null) _arrowGo.Transform.LocalScale = show ? Vector3.One : new Vector3(-1, 1, 1);
    }

    public void PlayTopBarAnim()
    {
        PlayUI(SoundSlide);
        _isShowTop = !_isShowTop;
        if (_dataPanel is not null) _dataPanel.IsShowMainTop = _isShowTop;
        RefreshTopBarMarks();
        OnTweeenBegin();
        RuUIPutAway.Slide(_contentTopGo, Anim_Time, _isShowTop ? TopBar_Pos_Show : TopBar_Pos_Hide, putAway: !_isShowTop,
            onEnd: _isShowTop ? OnTweenFinish : null);
        if (_arrowGo is not null) _arrowGo.Transform.LocalScale = _isShowTop ? Vector3.One : new Vector3(-1, 1, 1);
    }

    /// <summary>
    /// The full chat covers the screen's left half: the top bar slides out of its way while it is open, and back as the
    /// player left it, and the preset choice between its rows goes with it, so the chat's edge cuts none of them.
    /// </summary>
    private void SlideTopBarAside(bool aside)
    {
        bool shown = _isShowTop && !aside;
        if (!shown) OnTweeenBegin();
        RuUIPutAway.Slide(_contentTopGo, Anim_Time, shown ? TopBar_Pos_Show : TopBar_Pos_Hide, putAway: !shown, onEnd: shown ? OnTweenFinish : null);
        if (_preset?.GameObject is { } preset) RuUIPutAway.Place(preset, preset.Transform.LocalPosition, putAway: aside);
    }

    private void OnTweeenBegin() => SetAttentionEffects(false);

    private void OnTweenFinish() => SetAttentionEffects(true);
}
