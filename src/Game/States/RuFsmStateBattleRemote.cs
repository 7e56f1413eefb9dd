using Game.Config;
using Game.Features.Dungeon;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Resources;
using Game.Level;
using Game.Platform;
using Game.Scene.Battle;
using Game.Story;
using Game.Ui;

namespace Game.States;

/// <summary>
/// Runs a battle of the battle server behind the gateway: announces the load, loads scene, level and resources,
/// reports the load finished and fights once a server says the fight began; line changes and world moves stay here.
/// </summary>
public sealed class RuFsmStateBattleRemote() : KaFsmState(KaFsmStateType.BattleRemote)
{
    public const int MapViewSceneEventSet = 1;

    /// <summary>Load the map variant of that index.</summary>
    public sealed class MsgLoadMap
    {
        public int MapIndex;
    }

    /// <summary>A remote battle starts while one is current.</summary>
    public sealed class MsgRemoteChangeRemote
    {
        public RuEnterRemoteBattleType EnterState;
    }

    /// <summary>Asks the battle to show the map view.</summary>
    public sealed class MsgViewMap;

    private RuDataBattle? _dataBattle;
    private RuDataBattleCenter? _dataBattleCenter;
    private KaAssetScene? _assetScene;
    private RuXmlData? _levelData;
    private RuXmlLevel? _levelConfig;
    private KaStateMachine? _stateMachine;
    private RuStateLoadScene? _stateLoadScene;
    private RuStateLoadConfig? _stateLoadConfig;
    private RuStateLoadResource? _stateLoadResource;
    private RuStatePrepare? _statePrepare;
    private RuStateFight? _stateFight;
    private BattleRemoteState? _subState;
    private int _sceneResId;
    private int _xmlResId;
    private int _musicId;
    private bool _hideLoading;

    public RuEnterRemoteBattleType EnterRemoteBattleType { get; private set; } = RuEnterRemoteBattleType.Direct;

    public BattleRemoteState? currentState
    {
        get => _subState;
        set
        {
            _subState = value;
            if (value is not null) _stateMachine?.ChangeState(value);
        }
    }

    private static KaGame Game => KaGame.Instance;

    public override void Enter()
    {
        if (!PlatformSDK.Instance.IsBeginPlay) PlatformSDK.Instance.OnBeginPlay();
        _dataBattle = Game.DataManager.TryGetData<RuDataBattle>((int)RuDataType.Battle);
        _dataBattleCenter = Game.DataManager.TryGetData<RuDataBattleCenter>((int)RuDataType.BattleCenter);
        _dataBattle?.SetBattleType(_dataBattleCenter?.BattleServerBattleType ?? RuDungeonType.None);
        SendBeginLoadMsg();
        InitSubState();
    }

    public void SendBeginLoadMsg() => SendMsgToBattleServer(new PK_CB_BeginLoad());

    public void SendLoadFinishMsg() => SendMsgToBattleServer(new PK_CB_LoadFinish());

    public void SendMsgToBattleServer(KaNetPacket msg) =>
        Game.NetManager.SendMsg(new PK_CG_ForwardMsgToBS(_dataBattleCenter?.BattleServerRoomID ?? 0, msg));

    public void InitSubState()
    {
        _stateMachine = new KaStateMachine();
        _stateLoadScene = new RuStateLoadScene(this);
        _stateLoadConfig = new RuStateLoadConfig(this);
        _stateLoadResource = new RuStateLoadResource(this);
        _statePrepare = new RuStatePrepare(this);
        _stateFight = new RuStateFight(this);
    }

    public void ReadConfigData(int mapIndex)
    {
        if (EnterRemoteBattleType == RuEnterRemoteBattleType.ChangeSubLine) return;
        var id = _dataBattleCenter?.BattleConfigID ?? 0;
        if (Game.CfgManager.GetConfig<RuCfgMainMap>(RuCfgMainMap.Id)?.TryGetTab(id) is not { } row) return;
        if (mapIndex < 0 || mapIndex >= row.RandomMaps.Count)
        {
            KaDebug.LogError("Invalid value {0}", mapIndex);
            return;
        }
        _sceneResId = row.RandomMaps[mapIndex].MapResID;
        _xmlResId = row.RandomMaps[mapIndex].MapXmlID;
        _musicId = row.BackgroundMusic;
    }

    public override void Execute() => _stateMachine?.Update(Engine.Time.DeltaTime);

    public override bool OnMessage(object msg)
    {
        switch (msg)
        {
            case PK_SC_PlayerFightStart or PK_BC_BattleStart:
                var packet = (KaNetPacket)msg;
                if (_subState != _stateFight)
                {
                    if (_subState != _statePrepare)
                        KaDebug.LogWarning("should not get here. on {0} fsm state battle remote state err. current state {1}",
                            packet.MsgType, _subState?.GetType().Name);
                    currentState = _stateFight;
                }
                KaDebug.Log(msg is PK_BC_BattleStart ? "receive BC_BattleStart" : "receive SC_PlayerFightStart");
                return true;
            case KaNetPacket:
                return true;
            case MsgLoadMap load:
                ReadConfigData(load.MapIndex);
                currentState = _stateLoadScene;
                return true;
            case MsgRemoteChangeRemote change:
                currentState = new RuStateBattleWorldChangeWorld(this, change.EnterState);
                return true;
            case MsgViewMap:
                if (RuBhvSceneEventMgr.PlaySceneEventSet(MapViewSceneEventSet)) _hideLoading = true;
                else Game.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
                Game.DataManager.TryGetData<RuDataPlayer>((int)RuDataType.Player)?.SetHadViewMap(_dataBattleCenter?.BattleConfigID ?? 0);
                return false;
            default:
                return false;
        }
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

    public void ClearState()
    {
        _stateMachine = null;
        _stateLoadScene = null;
        _stateLoadConfig = null;
        _stateLoadResource = null;
        _statePrepare = null;
        _stateFight = null;
        _subState = null;
    }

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

    /// <summary>A step of the remote battle; it reaches its owner's fields.</summary>
    public abstract class BattleRemoteState(RuFsmStateBattleRemote fsmState) : RuBattleStep
    {
        protected readonly RuFsmStateBattleRemote _fsmState = fsmState;

        protected static string Now => Engine.Time.RealtimeSinceStartup.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public sealed class RuStateLoadScene(RuFsmStateBattleRemote fsmState) : BattleRemoteState(fsmState)
    {
        private bool _isSceneLoaded;

        public override void OnEnter()
        {
            KaDebug.Log("Battle state load scene. {0}", Now);
            if (_fsmState._assetScene is { Result: KaResult.OK })
            {
                _isSceneLoaded = true;
                return;
            }
            Game.UIManager.Show((int)RuUIPanelType.UIPanelLoading, null);
            var scene = new KaAssetScene { OnSceneLoad = _ => _isSceneLoaded = true };
            _fsmState._assetScene = scene;
            scene.LoadScene(_fsmState._sceneResId);
        }

        public override void OnUpdate(float deltaTime)
        {
            if (_isSceneLoaded) _fsmState.currentState = _fsmState._stateLoadConfig;
        }
    }

    public sealed class RuStateLoadConfig(RuFsmStateBattleRemote fsmState) : BattleRemoteState(fsmState)
    {
        private RuXmlLevel? _levelConfig;
        private RuXmlData? _levelData;

        public override void OnEnter()
        {
            KaDebug.Log("Battle state load config. {0}", Now);
            _fsmState._levelConfig = new RuXmlLevel(_fsmState._xmlResId);
            if (_fsmState._levelData is not { Result: KaResult.OK })
            {
                _fsmState._levelData = new RuXmlData();
                _fsmState._levelData.Load(_fsmState._xmlResId, null);
            }
            _levelConfig = _fsmState._levelConfig;
            _levelData = _fsmState._levelData;
        }

        public override void OnUpdate(float deltaTime)
        {
            if (_levelData is not { Result: KaResult.OK } || _levelConfig is null) return;
            var center = _fsmState._dataBattleCenter;
            _levelConfig.ParseRemoteBattleData(_levelData.GetElement(), center?.BattleServerBattleType ?? RuDungeonType.None,
                center?.BattleConfigID ?? 0, center?.BattleServerRoomID ?? 0);
            _fsmState.currentState = _fsmState._stateLoadResource;
        }
    }

    public sealed class RuStateLoadResource(RuFsmStateBattleRemote fsmState) : BattleRemoteState(fsmState)
    {
        public override void OnEnter()
        {
            KaDebug.Log("Battle state load resource. {0}", Now);
            if (_fsmState._dataBattleCenter?.BattleServerBattleType == RuDungeonType.BottingGround)
                Game.DataManager.TryGetData<RuDataPlayer>((int)RuDataType.Player)?.RefreshGameModuleState(1);
            _fsmState._dataBattle?.PrepareResource(_fsmState._levelConfig);
        }

        public override void OnUpdate(float deltaTime)
        {
            if (_fsmState._dataBattle?.IsPrepareResource() ?? true) _fsmState.currentState = _fsmState._statePrepare;
        }
    }

    public sealed class RuStatePrepare(RuFsmStateBattleRemote fsmState) : BattleRemoteState(fsmState)
    {
        private RuDataPlayer? _dataPlayer;
        private RuDataBattle? _dataBattle;
        private bool _hadSendFinishMsg;

        public override void OnEnter()
        {
            KaDebug.Log("Battle state prepare. {0}", Now);
            _dataPlayer = Game.DataManager.TryGetData<RuDataPlayer>((int)RuDataType.Player);
            _dataBattle = Game.DataManager.TryGetData<RuDataBattle>((int)RuDataType.Battle);
            if (_dataBattle?.DungeonType != RuDungeonType.BottingGround || _dataPlayer is not { FirstEnterGame: true } player) return;
            player.FirstEnterGame = false;
            if (player.GetGameModuleState(RuGameModule.MainNotice) == RuDataPlayer.GameModuleOpenState.Open)
                RuUITools.ShowPanel(RuUIPanelType.UIPanelMainNotice, true);
        }

        public override void OnUpdate(float deltaTime)
        {
            if (_hadSendFinishMsg || _dataPlayer is null || !(_dataBattle?.IsContainsUserData(_dataPlayer.PlayerGUID) ?? false)) return;
            _hadSendFinishMsg = true;
            _fsmState.SendLoadFinishMsg();
            KaDebug.Log("Battle state SendLoadFinishMsg. {0}", Now);
        }
    }

    public sealed class RuStateFight(RuFsmStateBattleRemote fsmState) : BattleRemoteState(fsmState)
    {
        public override void OnEnter()
        {
            KaDebug.Log("Battle state fight. {0}", Now);
            _fsmState._dataBattle?.CreateBattle();
            _fsmState._dataBattle?.InitBattle(_fsmState._levelConfig);
            Game.AudioManager.PlayMusic(_fsmState._musicId, true);
        }

        public override void OnUpdate(float deltaTime)
        {
            _fsmState._dataBattle?.UpdateBattle();
            if (!_fsmState._hideLoading || !Game.UIManager.IsShow((int)RuUIPanelType.UIPanelStoryDialog)) return;
            Game.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
            _fsmState._hideLoading = false;
        }
    }

    /// <summary>Tears the battle down and enters again; a line change keeps the scene and the level document.</summary>
    public sealed class RuStateBattleWorldChangeWorld(RuFsmStateBattleRemote fsmState, RuEnterRemoteBattleType enterType) : BattleRemoteState(fsmState)
    {
        private readonly RuEnterRemoteBattleType _enterType = enterType;

        public override void OnEnter()
        {
            var owner = _fsmState;
            owner.ClearState();
            ClearPanel();
            if (_enterType == RuEnterRemoteBattleType.ChangeSubLine) owner._dataBattle?.SetAutoFind(owner._dataBattle.GetCurFindNpcId(), null);
            owner.ClearBattle();
            if (_enterType != RuEnterRemoteBattleType.ChangeSubLine) owner.ClearSceneRes();
            owner.EnterRemoteBattleType = _enterType;
            owner.Enter();
        }
    }
}
