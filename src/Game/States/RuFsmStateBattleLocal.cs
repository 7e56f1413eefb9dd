using Game.Config;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Resources;
using Game.Level;
using Game.Scene.Battle;
using Game.Ui;

namespace Game.States;

/// <summary>
/// Runs a battle of the in-process virtual server through its loading steps: scene, level document, resources,
/// the battle's creation, then the fight.
/// </summary>
public sealed class RuFsmStateBattleLocal() : KaFsmState(KaFsmStateType.BattleLocal)
{
    /// <summary>A local battle starts while one is current: leave and enter again.</summary>
    public sealed class MsgLocalChangeLocal;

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
    private int _sceneResId;
    private int _xmlResId;
    private int _musicId;

    /// <summary>The running step, none while idle.</summary>
    public KaState? CurSubState => _stateMachine?.CurState;

    private static KaGame Game => KaGame.Instance;

    public override void Enter()
    {
        _dataBattle = Game.DataManager.TryGetData<RuDataBattle>((int)RuDataType.Battle);
        _dataBattleCenter = Game.DataManager.TryGetData<RuDataBattleCenter>((int)RuDataType.BattleCenter);
        _dataBattle?.SetBattleType(_dataBattleCenter?.BattleServerBattleType ?? RuDungeonType.None);
        _stateMachine = new KaStateMachine();
        _stateLoadScene = new RuStateLoadScene(this);
        _stateLoadConfig = new RuStateLoadConfig(this);
        _stateLoadResource = new RuStateLoadResource(this);
        _statePrepare = new RuStatePrepare(this);
        _stateFight = new RuStateFight(this);
        if (ReadConfig()) _stateMachine.ChangeState(_stateLoadScene);
    }

    private bool ReadConfig()
    {
        var id = _dataBattleCenter?.BattleConfigID ?? 0;
        if (Game.CfgManager.GetConfig<RuCfgMainMap>(RuCfgMainMap.Id)?.TryGetTab(id) is not { } row)
        {
            KaDebug.LogError("Invalid main map tab id {0}", id);
            return false;
        }
        if (row.RandomMaps is not [var map, ..])
        {
            KaDebug.LogError("Invalid value {0}", id);
            return false;
        }
        _sceneResId = map.MapResID;
        _xmlResId = map.MapXmlID;
        _musicId = row.BackgroundMusic;
        return true;
    }

    public override void Execute() => _stateMachine?.Update(Engine.Time.DeltaTime);

    public override bool OnMessage(object msg)
    {
        if (msg is not MsgLocalChangeLocal) return false;
        Exit();
        Enter();
        return true;
    }

    public override void Exit()
    {
        _stateMachine = null;
        _stateLoadScene = null;
        _stateLoadConfig = null;
        _stateLoadResource = null;
        _statePrepare = null;
        _stateFight = null;
        _sceneResId = 0;
        _xmlResId = 0;
        _musicId = 0;
        Game.UIManager.DestroyAllPanel();
        Game.AudioManager.ReleaseAll();
        RuBattleTeardown.Release(_dataBattle, _levelData, _assetScene);
        (_dataBattle, _levelData, _levelConfig, _assetScene) = (null, null, null, null);
    }

    private void ChangeTo(KaState? state)
    {
        if (state is not null) _stateMachine?.ChangeState(state);
    }

    /// <summary>A step of the local battle; it reaches its owner's fields.</summary>
    public abstract class LocalBattleState(RuFsmStateBattleLocal target) : RuBattleStep
    {
        protected readonly RuFsmStateBattleLocal _target = target;
    }

    public sealed class RuStateLoadScene(RuFsmStateBattleLocal target) : LocalBattleState(target)
    {
        public override void OnEnter()
        {
            Game.UIManager.Show((int)RuUIPanelType.UIPanelLoading, null);
            var scene = new KaAssetScene();
            scene.OnSceneLoad = _ => { if (_target._assetScene == scene) _target.ChangeTo(_target._stateLoadConfig); };
            _target._assetScene = scene;
            scene.LoadScene(_target._sceneResId);
        }
    }

    public sealed class RuStateLoadConfig(RuFsmStateBattleLocal target) : LocalBattleState(target)
    {
        public override void OnEnter()
        {
            _target._levelConfig = new RuXmlLevel(_target._xmlResId);
            _target._levelData = new RuXmlData();
            _target._levelData.Load(_target._xmlResId, null);
        }

        public override void OnUpdate(float deltaTime)
        {
            if (_target._levelData is not { Result: KaResult.OK } data) return;
            var center = _target._dataBattleCenter;
            _target._levelConfig!.ParseLocalBattleData(data.GetElement(), center?.BattleServerBattleType ?? RuDungeonType.None, center?.DropMonsterID ?? 0);
            _target.ChangeTo(_target._stateLoadResource);
        }
    }

    public sealed class RuStateLoadResource(RuFsmStateBattleLocal target) : LocalBattleState(target)
    {
        public override void OnEnter() => _target._dataBattle?.PrepareResource(_target._levelConfig);

        public override void OnUpdate(float deltaTime)
        {
            if (_target._dataBattle?.IsPrepareResource() ?? true) _target.ChangeTo(_target._statePrepare);
        }
    }

    public sealed class RuStatePrepare(RuFsmStateBattleLocal target) : LocalBattleState(target)
    {
        public override void OnEnter()
        {
            _target._dataBattle?.CreateBattle();
            _target._dataBattle?.InitBattle(_target._levelConfig);
            Game.AudioManager.PlayMusic(_target._musicId, true);
        }

        public override void OnUpdate(float deltaTime) => _target.ChangeTo(_target._stateFight);
    }

    public sealed class RuStateFight(RuFsmStateBattleLocal target) : LocalBattleState(target)
    {
        public override void OnUpdate(float deltaTime) => _target._dataBattle?.UpdateBattle();
    }
}
