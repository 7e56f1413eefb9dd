using Game.Features.Dungeon;
using Game.Framework.Resources;
using Game.Level;
using Game.Scene.Battle;
using Game.Scene.Battle.Messages;

namespace Game.States;

/// <summary>
/// The loading road a battle state owns: the scene, the level document and its tables, the resources, the prepare
/// and the fight, one step at a time. A scene or level already loaded is kept (a line change). The local and the
/// remote battle state take the same road; what they do differently is given as the road's steps. A battle whose
/// tables, level document or scene could not be read does not start: the road says so and leaves it, as the result
/// panel's way home does. One whose panels, their atlases or templates could not be read ends on the damaged-files
/// screen, since the town it would go back to stands on the same HUD.
/// </summary>
public abstract class RuFsmStateBattleRoad(KaFsmStateType type) : KaFsmState(type)
{
    protected RuDataBattle? _dataBattle;
    protected RuDataBattleCenter? _dataBattleCenter;
    protected KaAssetScene? _assetScene;
    protected RuXmlData? _levelData;
    protected RuXmlLevel? _levelConfig;
    protected int _sceneResId;
    protected int _xmlResId;
    protected int _musicId;

    private KaStateMachine? _stateMachine;
    private RuBattleStep? _currentStep;

    protected static KaGame Game => KaGame.Instance;

    /// <summary>The running step, none while idle.</summary>
    public KaState? CurSubState => _stateMachine?.CurState;

    protected RuBattleStep? CurrentStep => _currentStep;
    protected RuBattleStep? LoadScene { get; private set; }
    protected RuBattleStep? LoadConfig { get; private set; }
    protected RuBattleStep? LoadResource { get; private set; }
    protected RuBattleStep? Prepare { get; private set; }
    protected RuBattleStep? Fight { get; private set; }

    public override void Execute() => _stateMachine?.Update(Engine.Time.DeltaTime);

    /// <summary>Takes the battle modules and sets the battle's type from the centre.</summary>
    protected void TakeBattleModules()
    {
        _dataBattle = KaGameServices.Data<RuDataBattle>();
        _dataBattleCenter = KaGameServices.Data<RuDataBattleCenter>();
        _dataBattle?.SetBattleType(_dataBattleCenter?.BattleServerBattleType ?? RuDungeonType.None);
    }

    /// <summary>Makes the road's steps, none of them entered.</summary>
    protected void MakeRoad()
    {
        _stateMachine = new KaStateMachine();
        _currentStep = null;
        LoadScene = new SceneStep(this);
        LoadConfig = new ConfigStep(this);
        LoadResource = new ResourceStep(this);
        Prepare = new PrepareStep(this);
        Fight = new FightStep(this);
    }

    protected void ClearRoad()
    {
        _stateMachine = null;
        _currentStep = null;
        LoadScene = LoadConfig = LoadResource = Prepare = Fight = null;
    }

    protected void GoTo(RuBattleStep? step)
    {
        if (step is null || _stateMachine is null) return;
        _currentStep = step;
        _stateMachine.ChangeState(step);
    }

    protected RuDungeonType BattleType => _dataBattleCenter?.BattleServerBattleType ?? RuDungeonType.None;

    /// <summary>The battle as the line that refuses it names it.</summary>
    private string Named => $"The battle {BattleType} on map {_dataBattleCenter?.BattleConfigID ?? 0}";

    /// <summary>
    /// True when every table and skill document of the battle's kind was read and the hero's rows are there;
    /// otherwise the battle is refused.
    /// </summary>
    protected bool TablesRead()
    {
        if (RuBattleRefusal.Unread(BattleType) is not { } unread) return true;
        Refuse(unread);
        return false;
    }

    /// <summary>True when the battle made stands with its hero; otherwise it is refused and taken down.</summary>
    protected bool HeroStands()
    {
        if (RuBattleRefusal.HeroStands(_dataBattle?.Battle)) return true;
        RuBattleRefusal.LogHeroUnprepared(Named);
        Refuse(null);
        return false;
    }

    /// <summary>
    /// Stops the road before anything is fought, tells the player and asks to leave the battle: the answer takes
    /// him back to the town. <paramref name="unread"/> is logged first unless the caller has logged it its own way.
    /// </summary>
    protected void Refuse(string? unread)
    {
        if (unread is not null) RuBattleRefusal.Log(Named, unread);
        ClearRoad();
        RuBattleRefusal.Tell(RuBattleRefusal.BattleTip, StateType);
        Game.NetManager.SendMsg(new PK_CS_BattleLeave { RoomId = LeaveRoomId });
    }

    /// <summary>The room a leave names: none for a battle in process.</summary>
    protected virtual int LeaveRoomId => 0;

    /// <summary>Creates the battle on its level and starts the map's music.</summary>
    protected void CreateBattle()
    {
        _dataBattle?.CreateBattle();
        _dataBattle?.InitBattle(_levelConfig);
        Game.AudioManager.PlayMusic(_musicId, true);
    }

    // The steps each kind gives.

    /// <summary>Called as each step begins, with its name.</summary>
    protected virtual void OnStepEnter(string step) { }

    /// <summary>Whether the loaded scene moves the road on at once, or at the next update.</summary>
    protected virtual bool LeavesSceneAtOnce => false;

    /// <summary>Reads the loaded level document's entries for this kind of battle.</summary>
    protected abstract void ParseLevel(RuXmlLevel level, RuXmlData data);

    /// <summary>The rows the parsed level and the open scene lack that this kind's battle is made of; none when all are there.</summary>
    protected virtual string? UnreadRows(RuXmlLevel level) => null;

    /// <summary>Called before the resources are asked for.</summary>
    protected virtual void BeforeResources() { }

    protected abstract void EnterPrepare();

    protected abstract void UpdatePrepare();

    protected virtual void EnterFight() { }

    protected virtual void UpdateFight() => _dataBattle?.UpdateBattle();

    private sealed class SceneStep(RuFsmStateBattleRoad road) : RuBattleStep
    {
        private bool _isSceneLoaded;

        public override void OnEnter()
        {
            road.OnStepEnter("load scene");
            _isSceneLoaded = false;
            if (road._assetScene is { Result: KaResult.OK })
            {
                _isSceneLoaded = true;
                return;
            }
            Game.UIManager.Show((int)RuUIPanelType.UIPanelLoading, null);
            var scene = new KaAssetScene();
            scene.OnSceneLoad = _ =>
            {
                if (road._assetScene != scene) return;
                _isSceneLoaded = true;
                if (road.LeavesSceneAtOnce && road._currentStep == this) road.GoTo(road.LoadConfig);
            };
            scene.OnSceneFailed = () =>
            {
                if (road._assetScene == scene && road._currentStep == this) road.Refuse(RuBattleRefusal.Scene(road._sceneResId));
            };
            road._assetScene = scene;
            scene.LoadScene(road._sceneResId);
        }

        public override void OnUpdate(float deltaTime)
        {
            if (_isSceneLoaded) road.GoTo(road.LoadConfig);
        }
    }

    private sealed class ConfigStep(RuFsmStateBattleRoad road) : RuBattleStep
    {
        public override void OnEnter()
        {
            road.OnStepEnter("load config");
            road._levelConfig = new RuXmlLevel(road._xmlResId);
            if (road._levelData is { Result: KaResult.OK }) return;
            road._levelData = new RuXmlData();
            road._levelData.Load(road._xmlResId, null);
        }

        public override void OnUpdate(float deltaTime)
        {
            if (road._levelData is { Result: KaResult.Failed })
            {
                road.Refuse(RuBattleRefusal.Level(road._xmlResId));
                return;
            }
            if (road._levelData is not { Result: KaResult.OK } data || road._levelConfig is not { } level) return;
            road.ParseLevel(level, data);
            if ((RuBattleRefusal.DamagedLevel(level) ?? road.UnreadRows(level)) is { } unread) road.Refuse(unread);
            else road.GoTo(road.LoadResource);
        }
    }

    private sealed class ResourceStep(RuFsmStateBattleRoad road) : RuBattleStep
    {
        public override void OnEnter()
        {
            road.OnStepEnter("load resource");
            road.BeforeResources();
            road._dataBattle?.PrepareResource(road._levelConfig);
        }

        public override void OnUpdate(float deltaTime)
        {
            if ((road._dataBattle?.IsPrepareResource() ?? true) && !RuDamagedFiles.Current.IsTold) road.GoTo(road.Prepare);
        }
    }

    private sealed class PrepareStep(RuFsmStateBattleRoad road) : RuBattleStep
    {
        public override void OnEnter()
        {
            road.OnStepEnter("prepare");
            road.EnterPrepare();
        }

        public override void OnUpdate(float deltaTime) => road.UpdatePrepare();
    }

    private sealed class FightStep(RuFsmStateBattleRoad road) : RuBattleStep
    {
        public override void OnEnter()
        {
            road.OnStepEnter("fight");
            road.EnterFight();
        }

        public override void OnUpdate(float deltaTime)
        {
            if (!RuDamagedFiles.Current.IsTold) road.UpdateFight();
        }
    }
}
