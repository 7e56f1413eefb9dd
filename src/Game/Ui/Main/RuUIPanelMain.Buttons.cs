using Game.Core.Player;
using Game.Platform;

namespace Game.Ui;

// The module buttons: one table of what each button is, governs and opens; the three pop-up groups.
public sealed partial class RuUIPanelMain
{
    public enum TopBarBtn
    {
        TB_Rank = 0, TB_FirstCharge = 1, TB_Shop = 2, TB_Auction = 3, TB_Lottery = 4, TB_Package = 5, TB_Stronger = 6,
        TB_Turntable = 7, TB_Activity = 8, TB_Arrow = 9, TB_ChargeReturn = 10, TB_Snatch = 11, TB_EquipSetActivity = 12,
        TB_VIP = 13, TB_Fund = 14, TB_Welfare = 15, TB_FamilyFight = 16, TB_MainNotice = 17, TB_Getback = 18, TB_Offline = 19,
        TB_OldPlayer = 20, TB_EquipBook = 21,
    }

    public enum MainMenuBtn
    {
        MBH_Bag = 0, MBH_Skill = 1, MBH_Firend = 2, MBH_Alliance = 3, MBH_Guild = 4, MBH_Achievement = 5, MBH_Stone = 6,
        MBH_Practice = 7, MBH_Mail = 8, MBV_Sanskrit = 9, MBV_Forge = 10, MBV_Partner = 11, MBV_LevelProcess = 12, MBV_Atronach = 13,
    }

    /// <summary>The pay-page reason the channel is told when the charge rebate opens from here.</summary>
    public const string PayPageReason = "主界面充值";

    /// <summary>
    /// One module button: its node, its identity, the module that governs its look and what its click opens. A
    /// feature may name its button with an enum of its own; its click is answered as a top-bar one (leaving open the
    /// pop-up that holds it) when it says so or its id is a <see cref="TopBarBtn"/>, as a main-menu one otherwise.
    /// </summary>
    public sealed record ButtonSpec(string Child, Enum Id, RuGameModule Module, RuUIPanelType Panel, object? Cmd = null, RuHubPoint Points = RuHubPoint.None)
    {
        public bool OnTopBar { get; init; } = Id is TopBarBtn;
    }

    /// <summary>The hub's own module buttons; each feature declares its buttons in its folder.</summary>
    private static readonly ButtonSpec[] CoreButtons =
    [
        new("BtnOffline", TopBarBtn.TB_Offline, RuGameModule.ExpOffline, RuUIPanelType.UIPanelOutLineExp),
        new("BtnBag", MainMenuBtn.MBH_Bag, RuGameModule.Bag, RuUIPanelType.UIPanelBagGroup, Points: RuHubPoint.MenuState),
        new("BtnSkill", MainMenuBtn.MBH_Skill, RuGameModule.Skill, RuUIPanelType.UIPanelSkill, Points: RuHubPoint.Menu | RuHubPoint.MenuState),
    ];

    /// <summary>Every module button of the panel, the hub's own first, then each feature's in declaration order.</summary>
    public static IReadOnlyList<ButtonSpec> Buttons => LazyButtons.Value;

    private static readonly Lazy<ButtonSpec[]> LazyButtons = new(() => [.. CoreButtons.Concat(RuHubEntries.Declared.SelectMany(e => e.Buttons))]);

    /// <summary>Top-bar identities no button of this panel carries, opened for callers that raise them.</summary>
    private static readonly ButtonSpec[] Unbound =
    [
        new("", TopBarBtn.TB_Fund, RuGameModule.None, RuUIPanelType.UIPanelGiftBag, 3),
        new("", TopBarBtn.TB_Welfare, RuGameModule.None, RuUIPanelType.UIPanelGiftBag, 4),
        new("", TopBarBtn.TB_MainNotice, RuGameModule.None, RuUIPanelType.UIPanelMainNotice),
    ];

    private static readonly Lazy<Dictionary<Enum, ButtonSpec>> LazyById = new(() => Buttons.Concat(Unbound).ToDictionary(b => b.Id));

    private readonly Dictionary<string, GameModuleButton> _moduleButtons = new();
    private readonly List<GameModuleButton> _limitActivityBtns = new();
    [KaWidget("BtnLimitTemplate")] private GameObject? _goLimitTemplate;
    [KaWidget("GridLimit")] private GameObject? _gridLimitGo;
    [KaWidget("LimitContent")] private KaUISprite? _bgLimit;
    [KaWidget("ExpContent")] private KaUISprite? _bgExp;
    [KaWidget("SocialContent")] private KaUISprite? _bgSocial;
    [KaWidget("BtnLimits")] private KaUIButton? _btnLimits;
    [KaWidget("BtnExp")] private KaUIButton? _btnExps;
    [KaWidget("BtnSocial")] private KaUIButton? _btnSocial;
    [KaWidget("Mark", Under = "BtnLimits")] private GameObject? _limitsMark;
    [KaWidget("Mark", Under = "BtnExp")] private GameObject? _expsMark;
    [KaWidget("Mark", Under = "BtnSocial")] private GameObject? _socialMark;
    [KaWidget("BtnBBS")] private KaUIButton? _btnBbs;
    [KaWidget("BtnArrow")] private KaUIButton? _btnArrow;
    private KaOnceTimer _timerHideLimit;
    private KaOnceTimer _timerHideExp;
    private KaOnceTimer _timerHideSocial;

    public IReadOnlyDictionary<string, GameModuleButton> ModuleButtons => _moduleButtons;
    public IReadOnlyList<GameModuleButton> LimitActivityButtons => _limitActivityBtns;
    public bool IsLimitPopUpShown => _bgLimit?.IsActive ?? false;
    public bool IsExpPopUpShown => _bgExp?.IsActive ?? false;
    public bool IsSocialPopUpShown => _bgSocial?.IsActive ?? false;
    public int LimitPopUpWidth => _bgLimit?.CachedTransform.GameObject.GetComponent<Engine.Ui.UiSprite>()?.Width ?? 0;

    public GameModuleButton? ModuleButton(string child) => _moduleButtons.GetValueOrDefault(child);

    // The hub's buttons are named by the table above.
    private Transform? Button(string child) => Child(child);

    private void InitButtons()
    {
        foreach (var spec in Buttons)
        {
            if (Button(spec.Child) is not { } node)
            {
                KaDebug.LogWarning("Failed to find widget {0}", spec.Child);
                continue;
            }
            KaUIMsgListener handler = spec.OnTopBar ? OnBtnTopBtnClick : OnBtnMainBtnClick;
            _moduleButtons[spec.Child] = new GameModuleButton(node, spec.Id, handler, spec.Module);
        }
        _btnBbs?.AddListener(OnBtnBBS);
        _btnLimits?.AddListener(OnBtnLimits);
        _btnExps?.AddListener(OnBtnExps);
        _btnSocial?.AddListener(OnBtnSocial);
        if (_btnArrow is { } arrow)
        {
            arrow.UserData = TopBarBtn.TB_Arrow;
            arrow.AddListener(OnBtnTopBtnClick);
        }
        float hideDelay = RuCfgConst.GetConstValue(RuConstsType.AutoHideLimitBtns);
        _timerHideLimit = new KaOnceTimer(hideDelay);
        _timerHideExp = new KaOnceTimer(hideDelay);
        _timerHideSocial = new KaOnceTimer(hideDelay);
        _goLimitTemplate?.SetActive(false);
    }

    /// <summary>
    /// Every unlock look, then the rules that override a look: the features' entry rules, the first charge over the VIP
    /// button, the charge return and the turntable. The groups come last so that they count only what is
    /// left shown; the grids lay out again on their next update.
    /// </summary>
    public void RefreshGameMuduleState()
    {
        foreach (var button in _moduleButtons.Values) button.RefreshGameModule();
        foreach (var button in _limitActivityBtns) button.RefreshGameModule();
        foreach (var look in LazyLooks.Value) RefreshLook(look);
        RefreshFirstChargeMark();
        RefreshChargeReturn();
        if (ModuleButton("BtnTurntable") is { IsActive: true } turntable
            && Data<RuDataPlayer>()?.IsLuckyDiamondDone() == true)
            turntable.Visible = false;
        RefreshMark("BtnTurntable");
        RefreshLimitActivity();
        RefreshExp();
        RefreshSocial();
        foreach (var grid in new[] { "GridLimit", "HMenuGrid", "Grid", "GridTopbar", "VMenuGrid" })
            if (Button(grid)?.GameObject.GetComponent<Engine.Ui.UiGrid>() is { } layout) layout.RepositionNow = true;
    }

    /// <summary>One button per limited activity, reused by index; those beyond the list are hidden.</summary>
    public void RefreshLimitActivity()
    {
        var limited = Game.DataManager.FirstOf<IRuHubLimitedActivities>();
        var ids = limited?.GetLimitActivityIds() ?? [];
        var table = Table<RuCfgLimitedActivities>();
        for (var i = 0; i < ids.Count; i++)
        {
            GameModuleButton button;
            if (i < _limitActivityBtns.Count)
            {
                button = _limitActivityBtns[i];
                button.SetBtnUserData(ids[i]);
            }
            else
            {
                if (_goLimitTemplate is null || _gridLimitGo is null) break;
                var clone = GameObject.Instantiate(_goLimitTemplate);
                clone.Transform.SetParent(_gridLimitGo.Transform, false);
                clone.Name = "BtnLimit" + i;
                button = new GameModuleButton(clone.Transform, RuUIPanelType.UIPanelLimitActivity, ids[i]);
                _limitActivityBtns.Add(button);
            }
            button.Visible = true;
            if (table?.TryGetTab(ids[i]) is { } row)
            {
                button.SetModuleName(row.Name ?? "");
                button.SetBtnSprite(row.Icon ?? "");
            }
            button.RefreshMark(limited?.CanReward(ids[i]) == true);
        }
        for (var i = ids.Count; i < _limitActivityBtns.Count; i++) _limitActivityBtns[i].Visible = false;
        RefreshLimit();
    }

    private IEnumerable<GameModuleButton> LimitGroup()
    {
        foreach (var button in _limitActivityBtns) yield return button;
        if (ModuleButton("BtnTurntable") is { } turntable) yield return turntable;
        if (ModuleButton("BtnSnatch") is { } snatch) yield return snatch;
    }

    private IEnumerable<GameModuleButton> Group(params string[] children)
    {
        foreach (var child in children)
            if (ModuleButton(child) is { } button) yield return button;
    }

    public void RefreshLimit() => RefreshGroup(_btnLimits, _limitsMark, LimitGroup());

    public void RefreshExp() => RefreshGroup(_btnExps, _expsMark, Group("BtnGetback", "BtnOffline"));

    public void RefreshSocial() => RefreshGroup(_btnSocial, _socialMark, Group("BtnFriend", "BtnAlliance"));

    // A hidden group button leaves its red point as it was.
    private static void RefreshGroup(KaUIButton? groupButton, GameObject? mark, IEnumerable<GameModuleButton> members)
    {
        if (groupButton is null) return;
        var list = members.ToList();
        groupButton.Visible = list.Any(b => b.IsActive);
        if (groupButton.IsActive) mark?.SetActive(list.Any(b => b.IsActiveMark));
    }

    private void OnBtnTopBtnClick(object widget)
    {
        if ((widget as KaUIWidget)?.UserData is not Enum id) return;
        bool arrow = id is TopBarBtn.TB_Arrow;
        if (!arrow) PlayUI((int)RuUISoundType.BigWindowOpen);
        if (id is not (TopBarBtn.TB_Turntable or TopBarBtn.TB_Snatch)) HidePopUp(_bgLimit);
        if (id is not (TopBarBtn.TB_Getback or TopBarBtn.TB_Offline)) HidePopUp(_bgExp);
        HidePopUp(_bgSocial);
        if (arrow) PlayTopBarAnim();
        else Open(id);
        TellHubClicked();
    }

    private void OnBtnMainBtnClick(object widget)
    {
        PlayUI((int)RuUISoundType.BigWindowOpen);
        HideAllPopUps();
        if ((widget as KaUIWidget)?.UserData is Enum id) Open(id);
        TellHubClicked();
    }

    private static void TellHubClicked()
    {
        foreach (var hearer in Game.DataManager.Modules.OfType<IRuHubClicks>()) hearer.MainBtnClicked();
    }

    private void Open(Enum id)
    {
        if (!LazyById.Value.TryGetValue(id, out var spec)) return;
        var player = Data<RuDataPlayer>();
        switch (id)
        {
            case TopBarBtn.TB_ChargeReturn: PlatformSDK.Instance.OnEnterPayPage(PayPageReason); break;
            case TopBarBtn.TB_Stronger: ModuleButton(spec.Child)?.RefreshMark(false); break;
            case TopBarBtn.TB_Turntable:
                if (player is not null) player.TurntableFirstEnter = false;
                ModuleButton(spec.Child)?.RefreshMark(false);
                break;
            case MainMenuBtn.MBH_Guild when player?.IsHaveFamily() == true:
                RuUITools.ShowPanel(RuUIPanelType.UIPanelFamilyMain, null);
                return;
        }
        RuUITools.ShowPanel(spec.Panel, spec.Cmd);
    }

    // Pop-up groups: a background sized to its active buttons, shown by its group button and hidden by its timer.

    private static void HidePopUp(KaUISprite? popUp)
    {
        if (popUp is { IsActive: true }) popUp.Visible = false;
    }

    private void HideAllPopUps()
    {
        HidePopUp(_bgLimit);
        HidePopUp(_bgExp);
        HidePopUp(_bgSocial);
    }

    private static void HidePopUpWhenDue(KaOnceTimer timer, KaUISprite? popUp, float delta)
    {
        if (timer.Update(delta) && popUp is { IsActive: true }) popUp.Visible = false;
    }

    private void OpenPopUp(KaUISprite? popUp, KaUIButton? groupButton, bool aboveButton, KaOnceTimer timer, IEnumerable<GameModuleButton> members)
    {
        if (popUp is null) return;
        if (popUp.IsActive)
        {
            popUp.Visible = false;
            return;
        }
        int width = PopUpCell * members.Count(b => b.IsActive) + PopUpPadding;
        if (popUp.CachedTransform.GameObject.GetComponent<Engine.Ui.UiSprite>() is { } background) background.Width = width;
        if (groupButton is not null)
        {
            if (aboveButton) PlaceAbove(popUp, groupButton, width);
            else PlaceAtRowEnd(popUp, groupButton);
        }
        popUp.Visible = true;
        // The grid lays its buttons round its middle: in the background's middle, however many there are.
        if (popUp.CachedTransform.GameObject.GetComponentInChildren<Engine.Ui.UiGrid>(true) is { } grid)
        {
            grid.Transform.LocalPosition = grid.Transform.LocalPosition with { X = width / 2f };
            grid.RepositionNow = true;
        }
        timer.Reset();
    }

    // Where a pop-up opens it lies over no other button: a top row's group past the row's last button's cell (a little
    // clear of its icon; the task strip leaves no room for more), at its height; Social over its own button (below),
    // above the unfolded menu's row when that stands over the button.
    private static void PlaceAtRowEnd(KaUISprite popUp, KaUIButton groupButton)
    {
        if (groupButton.CachedTransform.Parent is not { } row) return;
        float end = groupButton.LocalPosition.X;
        foreach (var button in row.Children)
            if (button.GameObject.ActiveSelf) end = MathF.Max(end, button.LocalPosition.X);
        var at = new System.Numerics.Vector3(end + PopUpCell / 2f, groupButton.LocalPosition.Y, 0);
        PlaceLeftEdge(popUp, row.TransformPoint(at));
    }

    private void PlaceAbove(KaUISprite popUp, KaUIButton groupButton, int width)
    {
        if (groupButton.CachedTransform.Parent is not { } row) return;
        int rows = _goVMenu is { ActiveInHierarchy: true } ? 2 : 1;
        var at = groupButton.LocalPosition + new System.Numerics.Vector3(-width / 2f, rows * PopUpCell + PopUpPadding / 2f, 0);
        PlaceLeftEdge(popUp, row.TransformPoint(at));
    }

    /// <summary>The pop-up's background is pivoted on its left edge's middle.</summary>
    private static void PlaceLeftEdge(KaUISprite popUp, System.Numerics.Vector3 world)
    {
        if (popUp.CachedTransform.Parent is { } parent) popUp.LocalPosition = parent.InverseTransformPoint(world) with { Z = 0 };
    }

    /// <summary>Escape folds an open pop-up group, or else closes the new-equipment notice: the hub's things to close.</summary>
    protected override bool TakesEscape => IsLimitPopUpShown || IsExpPopUpShown || IsSocialPopUpShown || IsNewEquipShown;

    protected override void OnEscape()
    {
        if (IsLimitPopUpShown || IsExpPopUpShown || IsSocialPopUpShown) HideAllPopUps();
        else HideNewEquip();
    }

    private void OnBtnLimits(object widget)
    {
        OpenPopUp(_bgLimit, _btnLimits, false, _timerHideLimit, LimitGroup());
        HidePopUp(_bgExp);
        HidePopUp(_bgSocial);
    }

    private void OnBtnExps(object widget)
    {
        OpenPopUp(_bgExp, _btnExps, false, _timerHideExp, Group("BtnGetback", "BtnOffline"));
        HidePopUp(_bgLimit);
        HidePopUp(_bgSocial);
    }

    private void OnBtnSocial(object widget)
    {
        OpenPopUp(_bgSocial, _btnSocial, true, _timerHideSocial, Group("BtnFriend", "BtnAlliance"));
        HidePopUp(_bgLimit);
        HidePopUp(_bgExp);
    }

    private void OnBtnBBS(object widget)
    {
        PlatformSDK.Instance.CallPerformFeatureBBS();
        HideAllPopUps();
    }

    private static readonly string[] AttentionButtons = ["BtnActivity", "BtnFirstCharge", "BtnSnatch"];

    private void SetAttentionEffects(bool show)
    {
        foreach (var child in AttentionButtons)
            if (ModuleButton(child) is { } button) button.ParticleVisible = show;
        foreach (var button in _limitActivityBtns) button.ParticleVisible = show;
    }
}
