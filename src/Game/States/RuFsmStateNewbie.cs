/*
 * Runs the first battle as a step machine: Enter either starts it or goes straight to Notice, and
 * each Execute runs the handler of the current step. Handlers, the scene callback and the
 * battle-over message move _step forward. Both a finished and a refused battle leave through
 * GoToNotice, which tears everything down; only the finished one is recorded as played.
 */
using Engine.Scenes;
using Game.Features.Dungeon;
using Game.Framework.Resources;
using Game.Level;
using Game.Scene.Battle;

namespace Game.States;

/// <summary>Plays the scripted first battle the first time the game runs on a device, and records that it was played.</summary>
[KaFsmStatePortal(KaFsmStateType.Newbie)]
public sealed class RuFsmStateNewbie : KaFsmState
{
    public RuFsmStateNewbie() : base(KaFsmStateType.Newbie) => On<RuBattleNewbie.MsgNewbieBattleOver>(OnBattleOver);

    public const string IsPlayNewbieKey = "IsPlayNewbie";
    public const string NoticeSceneName = "Notice";

    public enum Step
    {
        /// <summary>
        /// Idle: the switch has no case for it, so Execute does nothing before a battle is set up
        /// and after it is torn down.
        /// </summary>
        None = 0,
        LoadScene = 1,
        /// <summary>
        /// Has no handler either; the scene's load or failure callback ends this wait.
        /// </summary>
        WaitSceneOK = 2,
        LoadConfig = 3,
        WaitConfigOK = 4,
        LoadResource = 5,
        WaitResourceOK = 6,
        CreateBattle = 7,
        UpdateBattle = 8,
        BattleOver = 9,
    }

    /// <summary>The battle as the line that refuses it names it.</summary>
    private const string NewbieBattle = "The newbie battle";

    private Step _step;
    private RuDataBattle? _dataBattle;
    private KaAssetScene? _assetScene;
    private RuXmlData? _levelData;
    private RuXmlLevel? _levelConfig;
    private int _sceneResId;
    private int _xmlResId;
    private int _musicId;

    public Step CurStep => _step;

    private static KaGame Game => KaGame.Instance;

    public override void Enter()
    {
        if (Game.Behaviour.IsShowNewbie && !KaPlayerSetting.GetBool(IsPlayNewbieKey, false))
        {
            // Two records tell whether the battle was played, the stored setting and a record
            // file. The file is looked at only when the setting says no, and if it exists the
            // setting is written again.
            if (!KaVersionManager.Instance.HasNewbieRecordFile())
            {
                InitNewbie();
                return;
            }
            // Stored preferences were cleared, but this device played it already.
            KaPlayerSetting.SetBool(IsPlayNewbieKey, true);
        }
        Game.FsmManager.ChangeState(KaFsmStateType.Notice);
    }

    public override void Execute() => UpdateNewbie();

    private bool OnBattleOver(RuBattleNewbie.MsgNewbieBattleOver _)
    {
        // Ignored in any other step. The teardown is left to the next run of the switch rather
        // than done while the message is being handled.
        if (_step == Step.UpdateBattle) _step = Step.BattleOver;
        return false;
    }

    private void InitNewbie()
    {
        _dataBattle = KaGameServices.Data<RuDataBattle>();
        _dataBattle?.SetBattleType(RuDungeonType.Newbie);
        _step = Step.LoadScene;
    }

    private void UpdateNewbie()
    {
        // One handler runs per update, so a step set here is acted on at the next update at the
        // earliest.
        switch (_step)
        {
            case Step.LoadScene: StepLoadScene(); break;
            case Step.LoadConfig: StepLoadConfig(); break;
            case Step.WaitConfigOK: StepWaitConfigOK(); break;
            case Step.LoadResource: StepLoadResource(); break;
            case Step.WaitResourceOK: StepWaitResourceOK(); break;
            case Step.CreateBattle: StepCreateBattle(); break;
            case Step.UpdateBattle: StepUpdateBattle(); break;
            case Step.BattleOver: StepBattleOver(); break;
        }
    }

    // The map is read at the first step rather than on entering, so a newbie battle refused for it has been seen
    // running for a frame, as one played has.
    private void StepLoadScene()
    {
        // On false, ReadMap has already refused the battle and _step is back at None, so nothing
        // more may be set here.
        if (!ReadMap()) return;
        Game.UIManager.Show((int)RuUIPanelType.UIPanelLoading, null);
        _assetScene = new KaAssetScene { OnSceneLoad = OnSceneLoad, OnSceneFailed = () => Refuse(RuBattleRefusal.Scene(_sceneResId)) };
        _assetScene.LoadScene(_sceneResId);
        _step = Step.WaitSceneOK;
    }

    private bool ReadMap()
    {
        if (RuBattleRefusal.Unread(RuDungeonType.Newbie) is { } unread)
        {
            Refuse(unread);
            return false;
        }
        if (KaGameServices.Table<RuCfgStoryMap>()?.TryGetTab(RuCfgStoryMap.NewbieMapId) is not { } row)
        {
            KaDebug.LogError("Invalid map tab id {0}", RuCfgStoryMap.NewbieMapId);
            // Passes null because the line above has already logged the reason.
            Refuse(null);
            return false;
        }
        _xmlResId = row.MapDiff01CfgId;
        _sceneResId = row.MapResId;
        _musicId = row.BackMusic;
        return true;
    }

    private void OnSceneLoad(string sceneName) => _step = Step.LoadConfig;

    private void StepLoadConfig()
    {
        _levelConfig = new RuXmlLevel(_xmlResId);
        _levelData = new RuXmlData();
        _levelData.Load(_xmlResId, null);
        _step = Step.WaitConfigOK;
    }

    private void StepWaitConfigOK()
    {
        // Failure is tested apart from the wait below, which would otherwise hold on a document
        // that never becomes OK.
        if (_levelData is { Result: KaResult.Failed })
        {
            Refuse(RuBattleRefusal.Level(_xmlResId));
            return;
        }
        if (_levelData is not { Result: KaResult.OK }) return;
        var dropMonsterId = KaGameServices.Data<RuDataBattleCenter>()?.DropMonsterID ?? 0;
        // The level is parsed as TuiTu, although the battle's type and the row check below use
        // Newbie. Without a battle centre the drop monster id is 0.
        _levelConfig!.ParseLocalBattleData(_levelData.GetElement(), RuDungeonType.TuiTu, dropMonsterId);
        // The rows are looked up only when the level itself is not damaged; the first reason found
        // is the one refused with.
        if ((RuBattleRefusal.DamagedLevel(_levelConfig) ?? RuBattleRefusal.UnreadRows(RuDungeonType.Newbie, _levelConfig, _sceneResId)) is { } unread) Refuse(unread);
        else _step = Step.LoadResource;
    }

    private void StepLoadResource()
    {
        _dataBattle?.PrepareResource(_levelConfig);
        _step = Step.WaitResourceOK;
    }

    private void StepWaitResourceOK()
    {
        // A missing battle module counts as prepared. Once a damaged file has been told, the road
        // stays in this step.
        if ((_dataBattle?.IsPrepareResource() ?? true) && !RuDamagedFiles.Current.IsTold) _step = Step.CreateBattle;
    }

    private void StepCreateBattle()
    {
        _dataBattle?.CreateBattle();
        _dataBattle?.InitBattle(_levelConfig);
        Game.AudioManager.PlayMusic(_musicId, true);
        // Can be asked only after the battle is created and initialised, since it looks at the
        // battle just made.
        if (RuBattleRefusal.HeroStands(_dataBattle?.Battle))
        {
            _step = Step.UpdateBattle;
            return;
        }
        RuBattleRefusal.LogHeroUnprepared(NewbieBattle);
        Refuse(null);
    }

    private void StepUpdateBattle()
    {
        if (!RuDamagedFiles.Current.IsTold) _dataBattle?.UpdateBattle();
    }

    private void StepBattleOver()
    {
        // Both records are written before leaving, so either one alone keeps Enter from starting
        // the battle again.
        KaPlayerSetting.SetBool(IsPlayNewbieKey, true);
        KaVersionManager.Instance.CreateNewbieRecordFile();
        GoToNotice();
    }

    /// <summary>
    /// A newbie battle whose tables, level or scene could not be read is not played, and not recorded as played: the road
    /// goes on to the notice, as after the battle, and the player is told.
    /// </summary>
    private void Refuse(string? unread)
    {
        // Null means the caller has logged the reason itself.
        if (unread is not null) RuBattleRefusal.Log(NewbieBattle, unread);
        RuBattleRefusal.Tell(RuBattleRefusal.BattleTip, KaFsmStateType.Newbie);
        GoToNotice();
    }

    private void GoToNotice()
    {
        // Teardown comes first because it destroys every panel: the loading panel shown below, or
        // one shown by the next state, would be lost if it ran later.
        DestroyNewbie();
        Game.FsmManager.ChangeState(KaFsmStateType.Notice);
        Game.UIManager.Show((int)RuUIPanelType.UIPanelLoading, null);
        SceneManager.LoadSceneAsync(NoticeSceneName);
        _step = Step.None;
    }

    private void DestroyNewbie()
    {
        _sceneResId = 0;
        _xmlResId = 0;
        _musicId = 0;
        Game.UIManager.DestroyAllPanel();
        // The battle, level data and scene are released while the fields still hold them; the next
        // line drops the references.
        RuBattleTeardown.Release(_dataBattle, _levelData, _assetScene);
        (_dataBattle, _levelData, _levelConfig, _assetScene) = (null, null, null, null);
    }
}
