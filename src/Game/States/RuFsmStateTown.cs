using Game.Features.Chat;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework.Pools;
using Game.Framework.Resources;
using Game.Level;
using Game.Platform;
using Game.Scene.Battle;
using Game.Story;

namespace Game.States;

/// <summary>
/// Loads and runs the main city: the scene, the hero model pools, the resident town panels, the level and the town
/// battle, which it then updates every frame. A town whose tables, level or scene could not be read does not open; one
/// whose panels, their atlases or templates could not be read ends on the damaged-files screen.
/// </summary>
[KaFsmStatePortal(KaFsmStateType.Town)]
public sealed class RuFsmStateTown : KaFsmState
{
    public RuFsmStateTown() : base(KaFsmStateType.Town)
    {
        On<MsgViewCity>(OnViewCity);
        On<PK_SC_EnterTown>(OnEnterTown);
    }

    public const int ResWomenDefaultClothResID = 900303;
    public const int CityViewSceneEventSet = 1;

    public enum Step
    {
        None = 0,
        CheckRes = 1,
        CheckPanel = 2,
        LoadLevel = 3,
        Enter = 4,
        Loop = 5,
    }

    /// <summary>Asks the town to show the city view.</summary>
    public sealed class MsgViewCity;

    private static readonly RuUIPanelType[] TownPanels =
    [
        RuUIPanelType.UIPanelHUD, RuUIPanelType.UIPanelFightSkill, RuUIPanelType.UIPanelMain, RuUIPanelType.UIPanelHead,
        RuUIPanelType.UIPanelChat, RuUIPanelType.UIPanelJoystick, RuUIPanelType.UIPanelOutTask,
    ];

    private RuDataBattle? _dataBattle;
    private KaAssetScene? _townScene;
    private RuXmlData? _levelData;
    private RuXmlLevel? _levelConfig;
    private Step _curStep;
    private bool _hideLoading;

    public Step CurStep => _curStep;

    private static KaGame Game => KaGame.Instance;


    /// <summary>The main-city row, or none when the table lacks it.</summary>
    public static RuCfgMainMapTab? GetCityInfo() =>
        KaGameServices.Table<RuCfgMainMap>()?.TryGetTab(RuDefine.MainCityConfigId);

    private static RuRandomMapWrapper? CityMap => GetCityInfo()?.RandomMaps is [var first, ..] ? first : null;

    public override void Enter()
    {
        Game.UIManager.Show((int)RuUIPanelType.UIPanelLoading, null);
        _dataBattle = KaGameServices.Data<RuDataBattle>();
        _dataBattle?.SetBattleType(RuDungeonType.MainCity);
        KaGameServices.Data<RuDataPlayer>()?.RefreshGameModuleState(0);
        _curStep = Step.None;
        if (RuBattleRefusal.Unread(RuDungeonType.MainCity) is { } unread)
        {
            Refuse(unread);
            return;
        }
        _townScene = new KaAssetScene { OnSceneLoad = OnSceneLoad, OnSceneFailed = () => Refuse(RuBattleRefusal.Scene(CityMap?.MapResID ?? 0), _townScene?.UnreadDocument) };
        _townScene.LoadScene(CityMap?.MapResID ?? 0);
    }

    private void OnSceneLoad(string sceneName)
    {
        _curStep = Step.CheckRes;
        var pools = KaAssetPoolMgr.Instance;
        if (KaGameServices.Table<RuCfgPlayerInfo>() is { } professions)
            foreach (var id in professions.GetTabKeys())
                if (professions.TryGetTab(id) is { } row) pools.MakeModelPool(row.BodyResID, 0);
        pools.MakeModelPool(ResWomenDefaultClothResID, 0);
    }

    public override void Execute()
    {
        switch (_curStep)
        {
            case Step.CheckRes: StepCheckRes(); break;
            case Step.CheckPanel:
                if (Game.UIManager.IsAllPrepare() && !RuDamagedFiles.Current.IsTold) _curStep = Step.LoadLevel;
                break;
            case Step.LoadLevel: StepLoadLevel(); break;
            case Step.Enter: StepEnter(); break;
            case Step.Loop: StepLoop(); break;
        }
    }

    private void StepCheckRes()
    {
        if (!KaAssetPoolMgr.Instance.IsAllPrepare()) return;
        _curStep = Step.CheckPanel;
        foreach (var panel in TownPanels) RuUITools.ShowPanel(panel, null);
        if (KaGameServices.Data<RuDataPlayer>() is { FirstEnterGame: true } player)
        {
            player.FirstEnterGame = false;
            if (!(KaGameServices.Data<RuDataGuide>()?.HasGuide ?? false)
                && player.GetGameModuleState(RuGameModule.MainNotice) == RuDataPlayer.GameModuleOpenState.Open)
                RuUITools.ShowPanel(RuUIPanelType.UIPanelMainNotice, true);
        }
        Game.DataManager.Operate<RuDataChat>(new RuDataChat.OpOpenAnnoucement { OpenType = RuDataChat.OpenAnnouncement.Town });
    }

    private void StepLoadLevel()
    {
        if (_levelConfig is not null) return;
        var xmlId = CityMap?.MapXmlID ?? 0;
        _levelConfig = new RuXmlLevel(xmlId);
        _levelData = new RuXmlData();
        _levelData.Load(xmlId, OnLevelConfigQuery);
    }

    private void OnLevelConfigQuery(object? data, KaResult result)
    {
        if (result != KaResult.OK)
        {
            Refuse(RuBattleRefusal.Level(CityMap?.MapXmlID ?? 0));
            return;
        }
        _levelConfig?.ParseRemoteBattleData(_levelData?.GetElement(), RuDungeonType.MainCity, 0, 0);
        if (_levelConfig is not null
            && (RuBattleRefusal.DamagedLevel(_levelConfig) ?? RuBattleRefusal.UnreadRows(RuDungeonType.MainCity, _levelConfig, CityMap?.MapResID ?? 0)) is { } unread)
        {
            Refuse(unread);
            return;
        }
        _curStep = Step.Enter;
    }

    private void StepEnter()
    {
        _curStep = Step.Loop;
        var town = KaGameServices.Data<RuDataTown>();
        if (!(KaGameServices.Data<RuDataPlayer>()?.IsHadViewCity ?? true)) town?.AddDynamicPanel((int)RuUIPanelType.UIPanelStoryDialog, null);
        if (GetCityInfo() is { } city) Game.AudioManager.PlayMusic(city.BackgroundMusic, true);
        town?.OnEnterTown();
        _dataBattle?.CreateBattle();
        _dataBattle?.InitBattle(_levelConfig);
    }

    private void StepLoop()
    {
        if (RuDamagedFiles.Current.IsTold) return;
        if (!PlatformSDK.Instance.IsBeginPlay) PlatformSDK.Instance.OnBeginPlay();
        _dataBattle?.UpdateBattle();
        if (!_hideLoading || !Game.UIManager.IsShow((int)RuUIPanelType.UIPanelStoryDialog)) return;
        Game.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
        _hideLoading = false;
    }

    private bool OnViewCity(MsgViewCity _)
    {
        if (RuBhvSceneEventMgr.PlaySceneEventSet(CityViewSceneEventSet)) _hideLoading = true;
        else Game.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
        return false;
    }

    private bool OnEnterTown(PK_SC_EnterTown enterTown)
    {
        if (enterTown.EnterWay is 1 or 0)
        {
            Exit();
            Enter();
        }
        if (enterTown.EnterWay != 1)
            KaDebug.LogError("Should not get here. Handle PK_SC_EnterTown state is Town EnterWay is {0}", enterTown.EnterWay);
        return false;
    }

    /// <summary>
    /// A town whose tables, level or scene could not be read does not open: the player is told and goes back to the
    /// sign-in, where every way into the town begins. A town entered from a battle is where that battle falls back to,
    /// a refused one included: with the town refused too no road is left, so the game says its files are damaged,
    /// naming the document that could not be read where one is known (a scene's, or the empty scene's it passes through).
    /// </summary>
    private void Refuse(string unread, string? document = null)
    {
        RuBattleRefusal.Log("The town", unread);
        _curStep = Step.None;
        if (Game.FsmManager.PreState is KaFsmStateType.BattleLocal or KaFsmStateType.BattleRemote)
        {
            RuDamagedFiles.Current.Tell(document ?? unread);
            return;
        }
        RuBattleRefusal.Tell(RuBattleRefusal.TownTip, KaFsmStateType.Town);
        Game.FsmManager.ChangeState(KaFsmStateType.Login);
    }

    public override void Exit()
    {
        KaGameServices.Data<RuDataTown>()?.OnLeaveTown();
        Game.UIManager.DestroyAllPanel();
        Game.AudioManager.ReleaseAll();
        RuBattleTeardown.Release(_dataBattle, _levelData, _townScene);
        (_dataBattle, _levelData, _levelConfig, _townScene) = (null, null, null, null);
    }
}
