using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Resources;
using Game.Scene.Battle.Messages;
using Game.Scene.Battle;

namespace Game.States.Offline;

/// <summary>
/// Starts the client offline in the game state of one local battle type: once the launch road has loaded the tables
/// and built the data modules (the notice state), the battle centre is pointed at that type's map and its state is
/// entered, as the logic server's answer would.
/// </summary>
public sealed class RuBattleRun : Script
{
    /// <summary>The packaged map of the story type, whose scene and level ship.</summary>
    public const int LocalMapId = 1001;

    /// <summary>The packaged tower floor the tower type climbs, as a hero who cleared the floor below.</summary>
    public const int TowerFloor = 13;

    /// <summary>The packaged gem trip the trial type plays, in the forest, whose gate the HUD shows.</summary>
    public const int TrialMapId = 500002;

    public RuDungeonType DungeonType { get; set; }

    /// <summary>The level the offline hero starts at.</summary>
    public int HeroLevel { get; set; } = RuOfflineHero.Level;

    protected override void Start() => World.KeepAcrossLoads(GameObject);

    private bool _isEntered;
    private bool _isShown;
    private RuBattleBase? _townWithHero;

    protected override void Update()
    {
        var game = KaGame.Instance;
        if (!game.IsInitialized) return;
        if (!_isEntered)
        {
            if (DungeonType == RuDungeonType.Newbie && game.FsmManager.CurState == KaFsmStateType.Newbie) _isEntered = true;
            else if (game.FsmManager.CurState == KaFsmStateType.Notice) Enter(game);
            else ForceNewbie(game, DungeonType == RuDungeonType.Newbie);
            return;
        }
        ShowOnceBuilt(game);
        HeroIntoEachOfflineTown(game);
    }

    private void Enter(KaGame game)
    {
        _isEntered = true;
        if (RuOfflineRoads.Of(DungeonType) is not { MapId: var mapId })
        {
            KaDebug.LogError("No offline battle of type {0}", DungeonType);
            Enabled = false;
            return;
        }
        var center = KaGameServices.Data<RuDataBattleCenter>();
        if (center is not null)
        {
            center.BattleServerBattleType = DungeonType;
            center.BattleConfigID = mapId;
        }
        RuOfflineHero.Make(game, RuCharJob.Monk, HeroLevel);
        if (game.NetManager is { } net) net.OfflineReply = RuOfflineLogic.Reply;
        if (center is not null) PointAtModeMap(center, KaGameServices.Data<RuDataPlayer>());
        KaDebug.Log("Offline battle {0} on map {1}", DungeonType, mapId);
        // The notice stays behind when its state is left for anything but the login.
        game.UIManager.Hide((int)RuUIPanelType.UIPanelNotice);
        // The system state reaches every state, as a reset does.
        game.FsmManager.ChangeState(KaFsmStateType.System);
        game.FsmManager.ChangeState(StateOf(DungeonType));
    }

    // Offline no server answer lifts the loading screen: it goes once the battle stands.
    private void ShowOnceBuilt(KaGame game)
    {
        if (_isShown || KaGameServices.Data<RuDataBattle>()?.Battle is not { } battle) return;
        _isShown = true;
        if (DungeonType == RuDungeonType.MainCity)
        {
            HeroIntoEachOfflineTown(game);
            game.FsmManager.HandleMessage(new RuFsmStateTown.MsgViewCity());
        }
        else game.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
    }

    // Back in the town from an offline battle no logic server names the hero either: each town battle gets his record once.
    private void HeroIntoEachOfflineTown(KaGame game)
    {
        if (game.NetManager?.NetState == KaNetState.Connected) return;
        if (KaGameServices.Data<RuDataBattle>()?.Battle is not { DungeonType: RuDungeonType.MainCity } battle) return;
        if (ReferenceEquals(battle, _townWithHero)) return;
        _townWithHero = battle;
        if (KaGameServices.Data<RuDataPlayer>() is { } player) battle.OnDataReceive(HeroEntersTown(player, battle));
    }

    /// <summary>
    /// The town makes no room of its own hero: the logic server names who stands there when the town has loaded.
    /// Offline the hero's own record stands in for that answer, at the level's born point.
    /// </summary>
    public static PK_SC_TownEnterInfo HeroEntersTown(RuDataPlayer player, RuBattleBase battle)
    {
        var born = battle.Level?.PlayerData;
        var (pos, dir) = (born?.BornPos ?? default, born?.BornDir ?? default);
        var record = new PK_SC_TownEnterInfo.TownEnterInfoVo
        {
            RoleID = player.PlayerGUID, RoleName = player.Name ?? "", Prof = (sbyte)player.Prof, Level = player.Level,
            PosX = pos.X, PosY = pos.Y, PosZ = pos.Z, Angle = dir.Y,
        };
        return new PK_SC_TownEnterInfo { TownPosInfoList = [record], TownPosInfoListLen = 1 };
    }

    /// <summary>
    /// The newbie type plays the newbie battle on the launch road whatever this device played before; any other type
    /// goes straight to its own battle.
    /// </summary>
    private static void ForceNewbie(KaGame game, bool play)
    {
        game.Behaviour.IsShowNewbie = play;
        if (!play || !KaPlayerSetting.GetBool(RuFsmStateNewbie.IsPlayNewbieKey, false) && !KaVersionManager.Instance.HasNewbieRecordFile()) return;
        KaPlayerSetting.SetBool(RuFsmStateNewbie.IsPlayNewbieKey, false);
        KaVersionManager.Instance.DeleteNewbieRecordFile();
    }

    private static KaFsmStateType StateOf(RuDungeonType type)
    {
        switch (type)
        {
            case RuDungeonType.MainCity: return KaFsmStateType.Town;
            case RuDungeonType.Newbie:
                ForceNewbie(KaGame.Instance, true);
                return KaFsmStateType.Newbie;
            default: return KaFsmStateType.BattleLocal;
        }
    }

    // The trip and the tower floor the logic server would have named on entering.
    private void PointAtModeMap(RuDataBattleCenter center, RuDataPlayer? player)
    {
        switch (DungeonType)
        {
            // The dungeon module names the story map whose conditions and rewards the panels show.
            case RuDungeonType.TuiTu when KaGameServices.Data<RuDataDungeon>() is { } dungeon:
                dungeon.CurDungeonId = LocalMapId;
                break;
            case RuDungeonType.LiLian:
                center.LiLianMapId = TrialMapId;
                center.LiLianMapType = KaGameServices.Table<RuCfgActiveMap>()?.TryGetTab(TrialMapId)?.Type ?? RuActiveMapType.Gold;
                break;
            case RuDungeonType.SanskritTower when player is not null:
                center.CurTowerType = 0;
                player.TowerLevel = TowerFloor - 1;
                break;
        }
    }
}
