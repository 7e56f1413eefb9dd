using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Net.Messages;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Platform;
using Game.Story;
using Game.Scene.Battle;
using static Game.Features.Dungeon.RuBattleStateMessages;

namespace Game.States;

/// <summary>
/// Runs a battle of the battle server behind the gateway along the battle road: announces the load, loads scene,
/// level and resources, reports the load finished at the prepare and fights once a server says the fight began,
/// creating the battle then; line changes and world moves stay here. A map without its row or variant is refused as
/// an unread table is, and the battle is left.
/// </summary>
[KaFsmStatePortal(KaFsmStateType.BattleRemote)]
public sealed class RuFsmStateBattleRemote : RuFsmStateBattleRoad
{
    public const int MapViewSceneEventSet = 1;

    public RuFsmStateBattleRemote() : base(KaFsmStateType.BattleRemote)
    {
        On<PK_SC_PlayerFightStart>(OnFightStart);
        On<PK_BC_BattleStart>(OnFightStart);
        // Any other packet is taken too, so the global state never sees it.
        On<KaNetPacket>(_ => true);
        On<MsgLoadMap>(OnLoadMap);
        On<MsgRemoteChangeRemote>(OnChangeRemote);
        On<MsgViewMap>(OnViewMap);
    }

    /// <summary>Asks the battle to show the map view.</summary>
    public sealed class MsgViewMap;

    private bool _hideLoading;
    private RuDataPlayer? _preparingPlayer;
    private bool _hadSendFinishMsg;

    public RuEnterRemoteBattleType EnterRemoteBattleType { get; private set; } = RuEnterRemoteBattleType.Direct;

    private static string Now => Engine.Time.RealtimeSinceStartup.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override void Enter()
    {
        if (!PlatformSDK.Instance.IsBeginPlay) PlatformSDK.Instance.OnBeginPlay();
        TakeBattleModules();
        SendBeginLoadMsg();
        InitSubState();
    }

    public void SendBeginLoadMsg() => SendMsgToBattleServer(new PK_CB_BeginLoad());

    public void SendLoadFinishMsg() => SendMsgToBattleServer(new PK_CB_LoadFinish());

    public void SendMsgToBattleServer(KaNetPacket msg) =>
        Game.NetManager.SendMsg(new PK_CG_ForwardMsgToBS(_dataBattleCenter?.BattleServerRoomID ?? 0, msg));

    public void InitSubState()
    {
        MakeRoad();
        _preparingPlayer = null;
        _hadSendFinishMsg = false;
    }

    /// <summary>
    /// Takes the scene, level and music of the map's variant (a line change keeps those loaded); false, logged, when
    /// the map has no row or no such variant, and the battle cannot be loaded.
    /// </summary>
    public bool ReadConfigData(int mapIndex)
    {
        if (EnterRemoteBattleType == RuEnterRemoteBattleType.ChangeSubLine) return true;
        var id = _dataBattleCenter?.BattleConfigID ?? 0;
        if (KaGameServices.Table<RuCfgMainMap>()?.TryGetTab(id) is not { } row)
        {
            KaDebug.LogError("Invalid main map tab id {0}", id);
            return false;
        }
        if (mapIndex < 0 || mapIndex >= row.RandomMaps.Count)
        {
            KaDebug.LogError("Invalid value {0}", mapIndex);
            return false;
        }
        _sceneResId = row.RandomMaps[mapIndex].MapResID;
        _xmlResId = row.RandomMaps[mapIndex].MapXmlID;
        _musicId = row.BackgroundMusic;
        return true;
    }

    /// <summary>Sets the scene, level document and music the next load takes.</summary>
    public void InitMapData(int sceneResId, int xmlResId, int musicId) => (_sceneResId, _xmlResId, _musicId) = (sceneResId, xmlResId, musicId);

    private bool OnFightStart(KaNetPacket packet)
    {
        if (CurrentStep != Fight)
        {
            if (CurrentStep != Prepare)
                KaDebug.LogWarning("should not get here. on {0} fsm state battle remote state err. current state {1}",
                    packet.MsgType, CurrentStep?.GetType().Name);
            GoTo(Fight);
        }
        KaDebug.Log(packet is PK_BC_BattleStart ? "receive BC_BattleStart" : "receive SC_PlayerFightStart");
        return true;
    }

    private bool OnLoadMap(MsgLoadMap load)
    {
        if (!TablesRead()) return true;
        if (ReadConfigData(load.MapIndex)) GoTo(LoadScene);
        else Refuse(null);
        return true;
    }

    private bool OnChangeRemote(MsgRemoteChangeRemote change)
    {
        GoTo(new RuStateBattleWorldChangeWorld(this, change.EnterState));
        return true;
    }

    private bool OnViewMap(MsgViewMap _)
    {
        if (RuBhvSceneEventMgr.PlaySceneEventSet(MapViewSceneEventSet)) _hideLoading = true;
        else Game.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
        KaGameServices.Data<RuDataPlayer>()?.SetHadViewMap(_dataBattleCenter?.BattleConfigID ?? 0);
        return false;
    }

    public override void Exit()
    {
        ClearState();
        ClearPanel();
        ClearAudio();
        ClearBattle();
        ClearSceneRes();
        EnterRemoteBattleType = RuEnterRemoteBattleType.Direct;
    }

    public void ClearState() => ClearRoad();

    public static void ClearPanel() => Game.UIManager.DestroyAllPanel();

    public static void ClearAudio() => Game.AudioManager.ReleaseAll();

    public void ClearBattle()
    {
        _dataBattle?.DestroyBattle();
        _dataBattle = null;
        _levelConfig = null;
    }

    public void ClearSceneRes()
    {
        _sceneResId = 0;
        _xmlResId = 0;
        _musicId = 0;
        RuBattleTeardown.Release(null, _levelData, _assetScene);
        (_levelData, _assetScene) = (null, null);
    }

    protected override int LeaveRoomId => _dataBattleCenter?.BattleServerRoomID ?? 0;

    protected override void OnStepEnter(string step) => KaDebug.Log("Battle state {0}. {1}", step, Now);

    protected override void ParseLevel(RuXmlLevel level, RuXmlData data)
    {
        var center = _dataBattleCenter;
        level.ParseRemoteBattleData(data.GetElement(), center?.BattleServerBattleType ?? RuDungeonType.None,
            center?.BattleConfigID ?? 0, center?.BattleServerRoomID ?? 0);
    }

    protected override void BeforeResources()
    {
        if (_dataBattleCenter?.BattleServerBattleType == RuDungeonType.BottingGround)
            KaGameServices.Data<RuDataPlayer>()?.RefreshGameModuleState(1);
    }

    // The first entry of the game into the botting ground opens the main notice where the module is open.
    protected override void EnterPrepare()
    {
        _preparingPlayer = KaGameServices.Data<RuDataPlayer>();
        if (_dataBattle?.DungeonType != RuDungeonType.BottingGround || _preparingPlayer is not { FirstEnterGame: true } player) return;
        player.FirstEnterGame = false;
        if (player.GetGameModuleState(RuGameModule.MainNotice) == RuDataPlayer.GameModuleOpenState.Open)
            RuUITools.ShowPanel(RuUIPanelType.UIPanelMainNotice, true);
    }

    // The load is reported finished once the hero's own record is in the battle's user data.
    protected override void UpdatePrepare()
    {
        if (_hadSendFinishMsg || _preparingPlayer is null || !(_dataBattle?.IsContainsUserData(_preparingPlayer.PlayerGUID) ?? false)) return;
        _hadSendFinishMsg = true;
        SendLoadFinishMsg();
        KaDebug.Log("Battle state SendLoadFinishMsg. {0}", Now);
    }

    protected override void EnterFight() => CreateBattle();

    protected override void UpdateFight()
    {
        base.UpdateFight();
        if (!_hideLoading || !Game.UIManager.IsShow((int)RuUIPanelType.UIPanelStoryDialog)) return;
        Game.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
        _hideLoading = false;
    }

    /// <summary>Tears the battle down and enters again; a line change keeps the scene and the level document.</summary>
    public sealed class RuStateBattleWorldChangeWorld(RuFsmStateBattleRemote owner, RuEnterRemoteBattleType enterType) : RuBattleStep
    {
        public override void OnEnter()
        {
            owner.ClearState();
            ClearPanel();
            if (enterType == RuEnterRemoteBattleType.ChangeSubLine) owner._dataBattle?.SetAutoFind(owner._dataBattle.GetCurFindNpcId(), null);
            owner.ClearBattle();
            if (enterType != RuEnterRemoteBattleType.ChangeSubLine) owner.ClearSceneRes();
            owner.EnterRemoteBattleType = enterType;
            owner.Enter();
        }
    }
}
