/*
 * Connects battle and line events to the HUD's groups and answers the questions the groups ask
 * before a change. OnInitialize hands the groups their Owner and registers the listeners; OnShow
 * fills the map; the hero's joining then supplies his mode, slaughter count and entity. Until that
 * join _player is null, so no position is written and no kill hint appears. The line list and the
 * mode chooser share one background mask, and a click on the background closes whichever is open.
 */
using System.Globalization;
using Game.Core.Player;
using Game.Core.Town;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The botting ground's HUD: the mini map with the map's name, the line and the hero's position, the line list,
/// the PK mode with its chooser and the hero's slaughter count, hints of the hero's kills and zone tips.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightBotting, KaUIPanelLayer.MainMenu)]
public sealed partial class RuUIPanelFightBotting(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int ClickSound = 503220;
    public const int ChangeLineSound = 503216;
    [KaWidget("ScreenBg")] private Transform? _bgTrans;
    private RuDataBattleCenter? _dataBattleCenter => Data<RuDataBattleCenter>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    /// <summary>
    /// Set in OnHeroJoined; the position display and the kill hints depend on it.
    /// </summary>
    private RuEntityPlayer? _player;

    [KaWidget("MainBg")] private KaUIButton? _mainBg;
    [KaWidget("LineGroup")] private SceneLine? _lines;
    [KaWidget("PKModeGroup")] private PKMode? _mode;
    [KaWidget("MiniMapGroup")] private MiniMap? _map;
    [KaWidget("KillHintGroup")] private KillHint? _hints;

    /// <summary>
    /// A group whose node was not found is replaced by an unbound one, so callers need no null
    /// check on the group itself, just on its Go.
    /// </summary>
    public SceneLine Lines => _lines ??= new();

    public override bool HoldsDialog => _lines?.Go is { ActiveSelf: true };
    public PKMode Mode => _mode ??= new();
    public MiniMap Map => _map ??= new();
    public KillHint Hints => _hints ??= new();
    public bool IsMaskShown => _bgTrans?.GameObject.ActiveSelf ?? false;

    private RuBattleBase? Battle => _dataBattle?.Battle;

    protected override void OnInitialize()
    {
        _mainBg?.AddListener(_ => OnClickMaskBackground());
        Lines.Owner = this;
        Mode.Owner = this;
        if (_dataBattle?.IsExpGround() == true) Mode.Go?.SetActive(false);
        Listen<RuDataBattleCenter.EventRefreshLineInfo>(OnLines);
        Listen<RuDataBattleCenter.EventChangeLine>(OnLineChanged);
        Listen<RuDataBattleCenter.EventOnMainClick>(_ => OnClickMaskBackground());
        Listen<RuBattleBase.EventChangeSafeState>(safe => RuUITools.ShowHintTipsByKey(safe.SafeState ? "UIBottingEnterSafeZone" : "UIBottingLeaveSafeZone"));
        Listen<RuBattleBase.EventChangeFightState>(fight => RuUITools.ShowHintTipsByKey(fight.FightState ? "UIBottingEnterBattle" : "UIBottingLeaveBattle"));
        Listen<RuBattleBase.EventBattleChangeLine>(change =>
        {
            // The wait between line changes begins only with a confirmed change.
            if (change.ResCode == (int)RuPKResultCode.Success) Lines.StartCoolDown();
        });
        Listen<RuBattleBase.EventPlayerChangeAttackMode>(OnAttackModeChanged);
        Listen<RuBattleBase.EventSlaughterNum>(slaughter =>
        {
            if (IsHero(slaughter.EntityId)) Mode.SetNewKillValue(slaughter.SlaughterNum);
        });
        Listen<RuBattleBase.EventEntityDead>(OnEntityDead);
        Listen<RuBattleBase.EventMainPlayerJoinBattle>(_ => OnHeroJoined());
    }

    protected override void OnShow()
    {
        // In a family or alliance area the map group is hidden and is not filled at all.
        if (_dataBattle is { } data && (data.IsFamilyArea() || data.IsAllianceArea())) Map.Go?.SetActive(false);
        else Map.Show(_dataBattleCenter);
        Lines.ChangeLineCD = RuCfgConst.GetConstValue(RuConstsType.BottingGroundChangeLineCD);
    }

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        // The ground position is taken from X and Z; the height, Y, is not shown.
        if (_player?.Trans is { } trans) Map.UpdatePlayerPos(trans.Position.X, trans.Position.Z);
        Mode.Update(dt);
        Lines.Update(dt);
        Hints.Update(dt);
    }

    private void ShowMask(bool show) => _bgTrans?.GameObject.SetActive(show);

    private void OnClickMaskBackground()
    {
        ShowMask(false);
        Lines.Go?.SetActive(false);
        Mode.GoChoose?.SetActive(false);
    }

    private void OnLines(RuDataBattleCenter.EventRefreshLineInfo lines)
    {
        ShowMask(true);
        // The list opens when its data arrives, not at the click that asked for it, so it is never
        // shown with lines from before the request.
        Lines.Go?.SetActive(true);
        Lines.RefreshLine(lines.LineInfoList, _dataBattleCenter?.BattleServerRoomID ?? 0);
    }

    private void OnLineChanged(RuDataBattleCenter.EventChangeLine change)
    {
        // A failed change leaves the list open, so the player can pick another line.
        if (change.ResCode != (int)RuPKResultCode.Success) return;
        // The map label is updated only if the new line is among the known ones; the number shown
        // is the data's own LineIndex, not the event's LineId.
        if (_dataBattleCenter is { } center && center.LineInfoList.Exists(l => l.LineId == change.LineId)) Map.ShowLine(center.LineIndex);
        Lines.Go?.SetActive(false);
    }

    private void OnAttackModeChanged(RuBattleBase.EventPlayerChangeAttackMode mode)
    {
        // Mode changes of other players arrive through the same event and must not alter the
        // hero's icon or close his chooser.
        if (mode.ResultCode != (int)RuPKResultCode.Success || !IsHero(mode.EntityId)) return;
        Mode.SetNewMode((RuPlayerAttackMode)mode.AttackMode);
        Mode.GoChoose?.SetActive(false);
        ShowMask(false);
    }

    private void OnEntityDead(RuBattleBase.EventEntityDead dead)
    {
        if (_player is null || dead.SourceEntityId != _player.EntityID) return;
        // Hints are limited to victims of the type People, since it is their player data that
        // supplies the name.
        if (Battle?.GetEntity(dead.DeadEntityId) is RuEntityPeople { EntityType: RuEntityType.People } victim) Hints.AddHint(victim.PlayerData.Name);
    }

    /// <summary>
    /// The test against 0 keeps an unset id from matching a main player id that is also still 0.
    /// </summary>
    private bool IsHero(int entityId) => Battle is { } battle && battle.MainPlayerEntityId == entityId && entityId != 0;

    private void OnHeroJoined()
    {
        Mode.CdTime = RuCfgConst.GetConstValue(RuConstsType.BottingGroundChangeModeCDTime);
        Mode.DangerValue = RuCfgConst.GetConstValue(RuConstsType.ChangeSlaughterSlaughterNumLimit);
        // The mode and count are seeded from the user data here, because the events report changes
        // and not the state at joining.
        if (Battle?.GetUserData(_dataPlayer?.PlayerGUID ?? 0) is { } hero)
        {
            Mode.SetNewMode((RuPlayerAttackMode)hero.PKMode);
            Mode.SetNewKillValue(hero.SlaughterNum);
        }
        _player = Battle?.GetMainPlayer();
    }

    private void OnClickChangeModeBtn()
    {
        var need = RuCfgConst.GetConstValue(RuConstsType.OpenPKModeLevelLimit);
        // Missing player data counts as level 0 and is therefore refused whenever a level above 0
        // is required.
        if ((_dataPlayer?.Level ?? 0) < need)
        {
            RuUITools.ShowHintTipsByKey("UIFight_PKLevelLimit", need);
            return;
        }
        ShowMask(true);
        Mode.GoChoose?.SetActive(true);
    }

    /// <summary>Checks a chosen mode against the player's state; the reason it is refused, or none.</summary>
    private string? RefusalOf(RuPlayerAttackMode mode)
    {
        // The checks run in order and the first that applies supplies the hint: a hero fighting in
        // a family area is told about the area, not the fight.
        if (_dataBattle is { } data && (data.IsFamilyArea() || data.IsAllianceArea())) return "UIBottingCanNotChangePKMode";
        if (Battle is { IsInFightState: true }) return "UIBottingInBattleCanNotChangePK";
        // The limit itself is already too high: with a limit of 10, a count of 10 is refused and 9
        // is allowed.
        if (mode == RuPlayerAttackMode.Slaughter && Mode.CurKillValue >= Mode.DangerValue) return "UIBottingTooHighKillNum";
        // Comparing with true treats missing player data as having no family.
        if (mode == RuPlayerAttackMode.Family && _dataPlayer?.IsHaveFamily() != true) return "UIBottingNotInFamily";
        return null;
    }

    private static string Text(string key, object arg) => RuUITools.GetLanguage(key, arg);

    private static string Int(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Halves go to the even neighbour, so 12.5 gives 12 and 13.5 gives 14.
    /// </summary>
    private static Vector2 Round(float x, float z) => new(MathF.Round(x, MidpointRounding.ToEven), MathF.Round(z, MidpointRounding.ToEven));

    private static void OpenDescription() => KaGame.Instance.DataManager.Operate<RuDataPanel>(new RuDataPanel.OpOpenDescriptionPanel { Data = new RuDataPanel.DescriptionPanelData { TitleKey = "UIBottingInfoTitle", ContentsKey = "UIBottingInfoContent" } });
}
