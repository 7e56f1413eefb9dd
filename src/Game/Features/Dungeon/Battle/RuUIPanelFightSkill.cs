/*
 * Ties the fight widgets to the battle: OnInitialize hands each wrapper its bound group, fetches
 * the data modules and subscribes to battle events. Each OnShow then prepares skills, potion and
 * faces, applies the battle rule row for the current dungeon type, and lets the mode step override
 * the result. From there events change wrapper state as they arrive, while OnUpdate advances
 * timers and bars each frame as long as a battle exists. Battle, DungeonType and the player
 * properties are read live from the data modules, so wrappers holding the panel see the current
 * battle without being told.
 */
using Game.Core.Bag;
using Game.Core.Player;
using Game.Core.Town;
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle;

/// <summary>
/// The control panel the player fights with, in every battle kind, the town included: skill buttons, potion,
/// emoticons, target frame, boss bar, progress bar, new-equipment popup, event button and the battle guide. Each
/// widget group is a nested wrapper; the panel turns presses into battle operations and routes battle events.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightSkill, KaUIPanelLayer.MainMenu)]
public sealed partial class RuUIPanelFightSkill : KaUIPanel
{
    /// <summary>
    /// The numbers of PolyCastSkill1 to PolyCastSkill4 must stay consecutive and in this order,
    /// because InitBattleRuleUI reaches them by adding an index to PolyCastSkill1.
    /// </summary>
    public enum SkillType
    {
        None = 0,
        GeneralSkill = 1,
        BigSkill = 2,
        DodgeSkill = 3,
        RideSkill = 4,
        CastSkill1 = 5,
        CastSkill2 = 6,
        CastSkill3 = 7,
        CastSkill4 = 8,
        PolyGeneralSkill = 9,
        PolyCastSkill1 = 10,
        PolyCastSkill2 = 11,
        PolyCastSkill3 = 12,
        PolyCastSkill4 = 13,
    }

    /// <summary>
    /// Level reported for the newbie battle instead of the account's own, so a level gate such as
    /// the ride check compares against 500 there.
    /// </summary>
    public const int NewbieLevel = 500;
    private const float PressRepeatSeconds = 0.25f;
    private const float LongPressSeconds = 0.75f;
    private const int PressIgnoreFrames = 3;
    private const int DescriptionKindSkill = 2;
    private const int NewbieProfessionRow = 1;

    /// <summary>The story dungeon fought without the big skill.</summary>
    public const int NoBigSkillDungeonId = 5007;

    private readonly List<SkillWrapper> _skillList = new();
    private readonly List<SkillType> _heldSkills = new();
    private readonly KaRepeatTimer _pressRepeatTimer = new(0f, PressRepeatSeconds);
    private float _guideHoldSeconds;
    private bool _holdAnsweredGuide;
    private readonly KaOnceTimer _pressCastTimer = new(LongPressSeconds);
    private readonly KaRepeatTimer _repeatTimer = new(1f, 1f);
    /// <summary>
    /// Keys already reported by LogMissing; a key found here keeps the same gap from being logged
    /// again.
    /// </summary>
    private readonly HashSet<string> _loggedMissing = new();

    /// <summary>
    /// The group fields are null when the widget was not bound, which is why each use tolerates
    /// null. They have to be bound before OnInitialize runs, since it passes them straight to the
    /// wrappers.
    /// </summary>
    [KaWidget("SkillGroup")] private Transform? _skillGroup;
    [KaWidget("PotionGroup")] private Transform? _potionGroup;
    [KaWidget("FaceGroup")] private Transform? _faceGroup;
    [KaWidget("GuideGroup")] private Transform? _guideGroup;
    [KaWidget("TabGroup")] private Transform? _tabGroup;
    [KaWidget("TargetGroup")] private Transform? _targetGroup;
    [KaWidget("ProgressGroup")] private Transform? _progressGroup;
    [KaWidget("BloodGroup")] private Transform? _bloodGroup;
    [KaWidget("PanelNewEquip")] private Transform? _newEquipPopup;
    [KaWidget("BtnAction")] private Transform? _actionButton;
    [KaWidget("BtnTab", Under = "TabGroup")] private KaUIButton? _tabButton;
    private RuDataPlayer? _dataPlayer;
    private RuDataBattle? _dataBattle;
    private RuDataDungeon? _dataDungeon;
    /// <summary>
    /// Compared with the buff id in OnBuffStart and OnBuffEnd to switch between the spirit and the
    /// normal layout.
    /// </summary>
    private int _spiritBuffID;
    private int _rideBuffID;
    /// <summary>
    /// The end of this skill closes the progress bar, as the end of a special skill does.
    /// </summary>
    private int _transferSkillID;
    private bool _isRiding;
    private bool _pressCastFired;
    private int _pressIgnoreFrame;
    private bool _autoUsePotion;
    /// <summary>
    /// While this is set the rule row can still move the potion group but cannot switch it on or
    /// off; _faceMissing does the same for the faces.
    /// </summary>
    private bool _potionMissing;
    private bool _faceMissing;
    private float _autoUsePercent;

    public RuUIPanelFightSkill(int panelType, KaUIPanelLayer layer, Transform? root) : base(panelType, layer, root)
    {
        Potion = new PotionWrapper(this);
        Face = new FaceWrapper();
        Guide = new RuUIFightGuideWrapper();
        Target = new TargetWrapper(this);
        Progress = new ProgressWrapper();
        ShowEquip = new ShowEquipWrapper();
        Blood = new BloodWrapper(this);
        EventBtn = new EventBtnWrapper(this);
        Keys = new KeyControl(this);
    }

    public IReadOnlyList<SkillWrapper> Skills => _skillList;
    public PotionWrapper Potion { get; }
    public FaceWrapper Face { get; }
    public RuUIFightGuideWrapper Guide { get; }
    public TargetWrapper Target { get; }
    public ProgressWrapper Progress { get; }
    public ShowEquipWrapper ShowEquip { get; }
    public BloodWrapper Blood { get; }
    public EventBtnWrapper EventBtn { get; }
    public KeyControl Keys { get; }

    /// <summary>
    /// Reads as full health until the first health event of the player arrives, so nothing takes an
    /// unknown value for a low one.
    /// </summary>
    public float MyHpPercent { get; private set; } = 100f;
    public SkillType PressSkillType { get; private set; }
    public bool IsSkillGroupShown => _skillGroup?.GameObject.ActiveSelf ?? false;
    public bool IsTabGroupShown => _tabGroup?.GameObject.ActiveSelf ?? false;

    /// <summary>
    /// Null before OnInitialize has fetched the battle data and whenever that data holds no battle;
    /// DungeonType then falls back to None only if the data itself is absent.
    /// </summary>
    internal RuBattleBase? Battle => _dataBattle?.Battle;
    internal RuDungeonType DungeonType => _dataBattle?.DungeonType ?? RuDungeonType.None;
    internal bool IsNewbie => DungeonType == RuDungeonType.Newbie;

    public RuCharJob PlayerJob => IsNewbie ? RuCharJob.Monk : _dataPlayer?.Prof ?? RuCharJob.None;
    /// <summary>
    /// Without player data the level is 0, which fails any gate with a positive open level.
    /// </summary>
    public int PlayerLevel => IsNewbie ? NewbieLevel : _dataPlayer?.Level ?? 0;
    public int PlayerVIP => _dataPlayer?.VipLevel ?? 0;
    public long PlayerDiamond => (_dataPlayer?.BindDiamond ?? 0) + (_dataPlayer?.Diamond ?? 0);

    // Escape is the battle's pause (the key control's), not the close of the new-equipment notice.
    public override Engine.Ui.UiButton? WayBack => null;

    /// <summary>
    /// Wrappers are initialised before the subscriptions, so a handler never meets a wrapper that
    /// has no widgets yet. The data modules are fetched before OnShow needs the dungeon type.
    /// </summary>
    protected override void OnInitialize()
    {
        var root = CachedTransform;
        BuildSkillWrappers();
        Potion.Init(_potionGroup);
        Face.Init(_faceGroup, this);
        Target.Init(_targetGroup);
        Progress.Init(_progressGroup);
        ShowEquip.Init(_newEquipPopup);
        Blood.Init(_bloodGroup);
        EventBtn.Init(_actionButton);
        Guide.InitUIWidget(_guideGroup);
        _tabButton?.AddListener(_ => OnClickTabBtn());
        Keys.Init(root);
        _dataPlayer = Data<RuDataPlayer>();
        _dataBattle = Data<RuDataBattle>();
        _dataDungeon = Data<RuDataDungeon>();
        Listen<RuDataBag.EventEquipmentChange>(_ => RefreshEnhanSkill());
        Listen<RuBattleBase.EventPlayerSkillStart>(OnPlayerSkillStart);
        Listen<RuBattleBase.EventPlayerSkillEnd>(end =>
        {
            if (end.SkillId == _transferSkillID || Battle?.IsSpecialSkill(end.SkillId) == true) Progress.SetVisible(false);
        });
        Listen<RuBattleBase.EventChangeSkill>(change => InitCastSkills(change.MainSkills));
        Listen<RuBattleBase.EventCDChangeed>(cd =>
        {
            // The event carries the elapsed part of the cooldown while the button wants what is
            // left: a SkillCD of 8 with a CurSkillCD of 3 sets 5. Buttons that are not cast skills
            // ignore the event.
            if (GetSkillWrapper(cd.SkillId) is CastSkillWrapper changed) changed.SetRemainingCD(changed.SkillCD - cd.CurSkillCD);
        });
        Listen<RuBattleBase.EventCharChangeMp>(OnMpChanged);
        Listen<RuBattleBase.EventCharChangeHp>(hp =>
        {
            if (hp.IsPlayer) MyHpPercent = hp.HpPercent;
        });
        Listen<RuBattleBase.EventBuffStart>(OnBuffStart);
        Listen<RuBattleBase.EventBuffEnd>(OnBuffEnd);
        Listen<RuBattleBase.EventUsePotion>(potion =>
        {
            // Only a successful use reaches the potion button; any other result code leaves it as
            // it was.
            if (potion.ResCode == (int)RuPKResultCode.Success) Potion.OnUsePotion();
        });
        Listen<RuBattleBase.EventConfirmTarget>(OnConfirmTarget);
        Listen<RuDataPanel.EventBattleGuide>(guide => OnBattleGuide(guide.GuideType));
        Listen<RuDataPanel.EventBattleGuideEnd>(_ =>
        {
            // The end event closes the guide only if it is the cast skill one; a guide of another
            // type stays open.
            if (Guide.GuideType == RuDataPanel.BattleGuideType.CastSkill) Guide.CloseGuide();
        });
        Listen<RuDataPanel.EventChangePanelMainFightState>(fight =>
        {
            // State 1 shows these three groups and any other state hides them. The faces, target
            // frame and boss bar are not touched.
            foreach (var group in new[] { _skillGroup, _potionGroup, _tabGroup }) group?.GameObject.SetActive(fight.FightState == 1);
        });
        Listen<RuDataPanel.EventChangePanelMainState>(main =>
        {
            if (main.MainScrollState == RuUIPanelMain.ScrollState.SS_Chat_Open) Face.SetChooseUIVisible(false);
        });
        Listen<RuBattleBase.EventBattleStateSynced>(_ => Potion.RefreshUsedTimes());
        Listen<RuBattleBase.EventDropItem>(OnDropItem);
        Listen<RuBattleBase.EventShowEventBtn>(show =>
        {
            if (_dataBattle is not null) EventBtn.Show(show);
        });
        Listen<RuBattleBase.EventBattlePause>(pause => Keys.OnBattlePause(pause.IsPause));
    }

    /// <summary>
    /// The order matters: the rule step needs the skill wrappers and the missing flags to be
    /// settled, and the mode step must come after it to hide what the rule left visible.
    /// </summary>
    protected override void OnShow()
    {
        PrepareLocalSkill();
        PrepareLocalPotion();
        PrepareLocalFace();
        InitBattleRuleUI();
        InitFightGuide();
    }

    protected override void OnUpdate()
    {
        // With no battle everything below stands still, including cooldowns, health bars and held
        // presses.
        if (Battle is null) return;
        var dt = Time.DeltaTime;
        ShowEquip.Update(dt);
        foreach (var skill in _skillList) skill.Update(dt);
        Target.Update(dt);
        Potion.Update(dt);
        Face.Update(dt);
        Progress.Update(dt);
        Blood.Update(dt);
        EventBtn.Update(dt);
        UpdateAutoUsePotion(dt);
        UpdatePressSkill(dt);
        Keys.Update();
    }

    /// <summary>Logs a missing table, row or module once per showing of the panel.</summary>
    internal void LogMissing(string what, int id)
    {
        // The key is the text joined to the number, so "battle rule row" with 7 and with 8 are
        // reported separately, while a repeat of either is silent.
        if (_loggedMissing.Add(what + id)) KaDebug.LogError("Battle panel: missing {0} {1}.", what, id);
    }

    internal static void Operate(KaDataOperate operate) => KaGame.Instance.DataManager.Operate<RuDataBattle>(operate);

    // Mode visibility, the last step of every show.
    private void InitFightGuide()
    {
        // There is no default case: a kind not listed, or a TuiTu dungeon other than the one
        // without the big skill, keeps what the rule step set up.
        switch (DungeonType)
        {
            case RuDungeonType.ArenaOutline or RuDungeonType.MainCity:
                _tabGroup?.GameObject.SetActive(false);
                _skillGroup?.GameObject.SetActive(false);
                break;
            case RuDungeonType.TuiTu when _dataDungeon?.CurDungeonId == NoBigSkillDungeonId:
                GetSkillWrapper(SkillType.BigSkill)?.SetActive(false);
                break;
            case RuDungeonType.Newbie:
                foreach (var type in NewbieHidden) GetSkillWrapper(type)?.SetActive(false);
                _tabGroup?.GameObject.SetActive(false);
                // With Enable off SetVisible does nothing, so a confirmed target still updates the
                // frame's content but cannot bring up the frame that Init hid.
                Target.Enable = false;
                break;
        }
    }

    /// <summary>
    /// RideSkill and the Poly buttons are not in this list, so the newbie step leaves them as
    /// earlier steps set them.
    /// </summary>
    private static readonly SkillType[] NewbieHidden =
    [
        SkillType.DodgeSkill, SkillType.BigSkill, SkillType.GeneralSkill, SkillType.CastSkill1, SkillType.CastSkill2, SkillType.CastSkill3,
        SkillType.CastSkill4,
    ];

    /// <summary>
    /// Maps the dungeon type to the preset function it counts as; several types share one, for
    /// example the main city uses TuiTuDungeon.
    /// </summary>
    public RuPresetFunction GetBattlePresetMode()
    {
        switch (DungeonType)
        {
            case RuDungeonType.TuiTu or RuDungeonType.SanskritTower or RuDungeonType.MainCity or RuDungeonType.Simulate:
                return RuPresetFunction.TuiTuDungeon;
            case RuDungeonType.LiLian: return RuPresetFunction.LiLianDungeon;
            case RuDungeonType.SingleSecret: return RuPresetFunction.SingleSecretDungeon;
            case RuDungeonType.MultiSecret: return RuPresetFunction.MutilSecretDungeon;
            // The range goes by enum number, so a dungeon type inserted between PlaneSpace and
            // GuildBossBattle lands here without a warning.
            case >= RuDungeonType.PlaneSpace and <= RuDungeonType.GuildBossBattle or RuDungeonType.BottingGround
                or RuDungeonType.MiniGameTuiTui or RuDungeonType.MiniGameZhaZha:
                return RuPresetFunction.MainInterface;
            case RuDungeonType.ArenaOnline or RuDungeonType.PVP1V1: return RuPresetFunction.Pvp3v3;
            case RuDungeonType.ArenaOutline: return RuPresetFunction.SinglePvp;
            case RuDungeonType.BattleGround: return RuPresetFunction.BattleGround;
            default:
                KaDebug.LogWarning("Should never get here {0}", DungeonType);
                return RuPresetFunction.MainInterface;
        }
    }

    private void OnClickTabBtn() => Operate(new RuBattleBase.OpTabTarget());

    private void InitBattleRuleUI()
    {
        // The row is looked up by the number of the dungeon type. Without one, positions, button
        // states and the automatic potion settings all keep their previous values.
        if (Table<RuCfgBattleRule>()?.TryGetTab((int)DungeonType) is not { } rule)
        {
            LogMissing("battle rule row", (int)DungeonType);
            return;
        }
        // A group whose table is missing stays hidden whatever the rule says.
        Place(_potionGroup, rule.Potion, show: !_potionMissing);
        Place(_faceGroup, rule.Face, show: !_faceMissing);
        ApplyButtonRule(SkillType.BigSkill, rule.BigSkill);
        ApplyButtonRule(SkillType.RideSkill, rule.RideSkill);
        RuBattleRuleWrapper?[] polys = [rule.PolySkill1, rule.PolySkill2, rule.PolySkill3, rule.PolySkill4];
        // Index 2 gives 10 + 2 = 12, which is PolyCastSkill3. A disabled or absent cell only skips
        // the move; it does not hide the button.
        for (var i = 0; i < polys.Length; i++)
            if (polys[i] is { Enable: true } cell && GetSkillWrapper(SkillType.PolyCastSkill1 + i) is { Go: { } go })
                go.Transform.LocalPosition = new(cell.UIPosX, cell.UIPosY, 0f);
        // The rule allows riding here but the player may be too low: with an open level of 30,
        // level 29 disables the button and level 30 keeps it. A missing module row means no level
        // check.
        if (rule.RideSkill is { Enable: true }
            && Table<RuCfgGameModule>()?.TryGetTab((int)RuGameModule.Ride) is { } ride && PlayerLevel < ride.OpenLevel)
            GetSkillWrapper(SkillType.RideSkill)?.Disable();
        // A rule without this cell turns automatic potion use off and sets the threshold to 0, so
        // nothing carries over from the previous battle kind.
        _autoUsePotion = rule.AutoUsePotion?.Enable ?? false;
        _autoUsePercent = rule.AutoUsePotion?.HpPercent ?? 0f;
    }

    /// <summary>
    /// A false show means "leave the active state alone", not "hide". The position is written
    /// either way, so a hidden group is already in place if something shows it later.
    /// </summary>
    private static void Place(Transform? group, RuBattleRuleWrapper? cell, bool show)
    {
        if (group is null || cell is null) return;
        if (show) group.GameObject.SetActive(cell.Enable);
        group.LocalPosition = new(cell.UIPosX, cell.UIPosY, 0f);
    }

    /// <summary>
    /// A disabled cell disables the button, while an enabled one only moves it. Place gets show:
    /// false so that visibility stays with the wrapper.
    /// </summary>
    private void ApplyButtonRule(SkillType type, RuBattleRuleWrapper? cell)
    {
        if (cell is null || GetSkillWrapper(type) is not { } wrapper) return;
        if (!cell.Enable) wrapper.Disable();
        Place(wrapper.Go?.Transform, cell, show: false);
    }

    private void OnMpChanged(RuBattleBase.EventCharChangeMp mp)
    {
        if (!mp.IsPlayer) return;
        // Each cast button receives the player's current value; other kinds of button are passed
        // over.
        foreach (var skill in _skillList)
            if (skill is CastSkillWrapper cast) cast.KeepMp = mp.CurMp;
    }

    /// <summary>
    /// Only buffs on the player count. The checks are independent, so one buff id may change the
    /// Poly buttons, the layout and the riding flag together; OnBuffEnd undoes them with the same
    /// ids.
    /// </summary>
    private void OnBuffStart(RuBattleBase.EventBuffStart buff)
    {
        if (!buff.isPlayer) return;
        ShowPolySkill(buff.buffId);
        if (buff.buffId == _spiritBuffID) SetSpiritUIMode();
        if (buff.buffId == _rideBuffID) _isRiding = true;
    }

    private void OnBuffEnd(RuBattleBase.EventBuffEnd buff)
    {
        if (!buff.isPlayer) return;
        HidePolySkill(buff.buffId);
        if (buff.buffId == _spiritBuffID) SetNormalUIMode();
        if (buff.buffId == _rideBuffID) _isRiding = false;
    }

    /// <summary>
    /// The target frame is filled first, then the boss bar, and only then are the two compared,
    /// since both must hold the new choice. After going from a boss to a common monster the bar
    /// stays on the boss and the frame shows the monster.
    /// </summary>
    private void OnConfirmTarget(RuBattleBase.EventConfirmTarget target)
    {
        if (_dataBattle is null || DungeonType == RuDungeonType.ArenaOutline) return;
        Target.OnConfirmTarget(target.TargetEntityID);
        // In the botting ground the bar is not given the target, so a boss chosen there appears in
        // the target frame instead.
        if (DungeonType != RuDungeonType.BottingGround) Blood.SetCharacter(target.TargetEntityID);
        // The boss has its bar at the top: the target frame would show it a second time.
        if (Blood.IsShown && Target.CurrentEntity is { } chosen && chosen == Blood.CurrentEntity) Target.SetVisible(false);
    }
}
