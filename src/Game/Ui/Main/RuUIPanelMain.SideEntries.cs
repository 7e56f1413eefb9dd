using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Activities;
using Game.Features.Family;
using Game.Features.Objective;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;

namespace Game.Ui;

// The single entries beside the buttons: the next feature to unlock, the next timed activity, the objective, the
// new-feature alert and the upgrade and reward hints. The activity preview, the objective and the alert share one place.
public sealed partial class RuUIPanelMain
{
    private const int AlertWorldMapId = 400001;
    private const int ActivityPreviewCmd = 1000;

    private GameObject? _goGameModule;
    private KaUISprite? _iconModule;
    private KaUILabel? _labelModule;
    private KaUILabel? _labelOpenLevel;
    private KaUIButton? _btnModuleOpen;
    private GameObject? _goPreActivity;
    private KaUISprite? _iconPreActivity;
    private KaUILabel? _labelPreActivity;
    private KaUILabel? _labelPreActivityTime;
    private UiTweener? _tweenPreActivity;
    private readonly KaRepeatTimer _preTimer = new(0f, 1f);
    private GameObject? _newModuleAlertObj;
    private KaUIButton? _btnUpgrade;
    private KaUIButton? _btnReward;
    private KaUIButton? _btnObjective;
    private GameObject? _objectiveObj;
    private UiTweener? _tweenPreObject;
    private KaUILabel? _lblObjective;
    private KaUISprite? _markObjective;
    private readonly TimesExpButton _timesExpBtn = new();
    private bool _showVIPFlag;

    public TimesExpButton TimesExp => _timesExpBtn;

    public bool IsModulePreviewShown => _goGameModule?.ActiveSelf ?? false;
    public bool IsPreActivityShown => _goPreActivity?.ActiveInHierarchy ?? false;
    public string PreActivityTime => _labelPreActivityTime?.Text ?? "";
    public bool IsObjectiveShown => _objectiveObj?.ActiveSelf ?? false;
    public bool IsAlertShown => _newModuleAlertObj?.ActiveInHierarchy ?? false;
    public bool IsUpgradeShown => _btnUpgrade?.Visible ?? false;
    public bool IsRewardShown => _btnReward?.Visible ?? false;

    private void InitSideEntries(Transform? topMenu)
    {
        InitUpgrade(topMenu);
        if (KaTools.FindChild("GameModule", topMenu, false) is { } module)
        {
            _goGameModule = module.GameObject;
            // Looked for below the preview: every module button holds a "SpriteBg" of its own.
            _iconModule = FindWidget<KaUISprite>("SpriteGameModule", module);
            _btnModuleOpen = FindWidget<KaUIButton>("SpriteBg", module);
            _btnModuleOpen?.AddListener(OnModulePreviewClick);
            _labelModule = FindWidget<KaUILabel>("LabelModuleName", module);
            _labelOpenLevel = FindWidget<KaUILabel>("LabelOpenLevel", module);
        }
        if (Child("PreActivity") is { } pre)
        {
            _goPreActivity = pre.GameObject;
            var bg = KaTools.FindChild("Bg", pre, false);
            _tweenPreActivity = bg?.GameObject.GetComponent<UiTweener>();
            if (bg is not null) new KaUIButton("Bg", bg).AddListener(OnPreActivityBtnClick);
            _iconPreActivity = FindWidget<KaUISprite>("ActivityType");
            _labelPreActivity = FindWidget<KaUILabel>("LabelName");
            _labelPreActivityTime = FindWidget<KaUILabel>("LabelTime");
        }
        if (Child("ObjectiveBtn") is { } objective)
        {
            _objectiveObj = objective.GameObject;
            var bg = KaTools.FindChild("Bg", objective, false);
            _tweenPreObject = bg?.GameObject.GetComponent<UiTweener>();
            _btnObjective = bg is null ? null : new KaUIButton("Bg", bg);
            _btnObjective?.AddListener(OnObjectiveBtnClick);
            _markObjective = FindWidget<KaUISprite>("CanGetObjective");
            _lblObjective = FindWidget<KaUILabel>("Label");
        }
        if (Child("TimesExpBtn") is { } timesExp)
        {
            _timesExpBtn.Init(timesExp);
            _timesExpBtn.Visible = false;
        }
        if (Child("AlertBtn") is { } alert)
        {
            _newModuleAlertObj = alert.GameObject;
            if (KaTools.FindChild("Bg", alert, false) is { } bg) new KaUIButton("Bg", bg).AddListener(OnAlertBtnClick);
        }
    }

    public void InitUpgrade(Transform? topMenu)
    {
        _btnUpgrade = FindWidget<KaUIButton>("BtnUpgrade");
        _btnUpgrade?.AddListener(OnBtnUpgradeClick);
        _btnReward = FindWidget<KaUIButton>("BtnReward");
        _btnReward?.AddListener(OnBtnRewardClick);
    }

    private void UpdateSideEntries(float delta)
    {
        if (_preTimer.Update(delta)) RefreshPreActivityTime();
    }

    // Module preview: only at the exact levels a row names.

    public void RefreshGameModule()
    {
        int key = RuCfgGameModule.GetTipsGameModules(PlayerData?.Level ?? 0);
        if (key < 1)
        {
            _goGameModule?.SetActive(false);
            return;
        }
        _goGameModule?.SetActive(true);
        if (Game.CfgManager.GetConfig<RuCfgGameModule>(RuCfgGameModule.Id)?.TryGetTab(key) is not { } row)
        {
            RuMissingRow.Warn("game-module", key);
            return;
        }
        _iconModule?.SetSprite(row.ModuleIcon ?? "");
        if (_labelModule is not null) _labelModule.Text = row.Name ?? "";
        if (_labelOpenLevel is not null) _labelOpenLevel.Text = RuUITools.GetLanguage("UIMain_GameModuleLevel", row.OpenLevel);
        if (_btnModuleOpen is not null) _btnModuleOpen.UserData = row;
    }

    private static void OnModulePreviewClick(object widget)
    {
        if ((widget as KaUIWidget)?.UserData is RuCfgGameModuleTab row) RuUITools.ShowPanel(RuUIPanelType.UIPanelExplain, row.Id);
    }

    // Activity preview and its countdown.

    private static RuDataActivities? Activities => RuUITools.Data<RuDataActivities>();

    public void RefreshPreActivity()
    {
        int id = Activities?.PreShowActivityId ?? 0;
        if (id > 0)
        {
            _goPreActivity?.SetActive(!_timesExpBtn.Visible && !IsAlertShown && ModuleButton("BtnFamilyFight")?.Visible != true);
            if (Game.CfgManager.GetConfig<RuCfgActivities>(RuCfgActivities.Id)?.TryGetTab(id) is { } row)
            {
                _iconPreActivity?.SetSprite(row.Icon ?? "");
                if (_labelPreActivity is not null) _labelPreActivity.Text = row.Name ?? "";
            }
            else RuMissingRow.Warn("activity", id);
        }
        else if (IsPreActivityShown) _goPreActivity?.SetActive(false);
        ShowObjectiveBtn();
    }

    public void RefreshPreActivityTime()
    {
        int id = Activities?.PreShowActivityId ?? 0;
        if (id < 1)
        {
            if (IsPreActivityShown) RefreshPreActivity();
            return;
        }
        if (_labelPreActivityTime is null) return;
        float time = Activities!.PreShowActivtyTime;
        _labelPreActivityTime.Text = time > 0f ? FormatCountdown((int)MathF.Floor(time)) : RuUITools.GetLanguage("UIMain_ActivityRunning");
    }

    /// <summary>Minutes and seconds, each with at least two digits: 125 s reads "02:05", 6000 s "100:00".</summary>
    public static string FormatCountdown(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    private static void OnPreActivityBtnClick(object widget) => RuUITools.ShowPanel(RuUIPanelType.UIPanelActivities, ActivityPreviewCmd);

    // The experience ground's control panel closed: the bonus button comes back.
    private void ShowTimesExpAgain()
    {
        if (!_showVIPFlag) return;
        _timesExpBtn.Visible = true;
        _timesExpBtn.Update();
        RefreshPreActivity();
    }

    // Objective entry.

    public void ShowObjectiveBtn()
    {
        bool show = !_timesExpBtn.Visible && !IsAlertShown && !IsPreActivityShown;
        if (show && RuUITools.Data<RuDataBattle>()?.IsFamilyArea() == true) show = RuUITools.Data<RuDataFamilyFight>()?.ShowEntry != true;
        var objective = RuUITools.Data<RuDataObjective>();
        if (objective is null || objective.CurObjectiveId < 1) show = false;
        else if (Game.CfgManager.GetConfig<RuCfgObjective>(RuCfgObjective.Id)?.TryGetTab(objective.CurObjectiveId) is { } row)
        {
            _btnObjective?.ChangeNormalSprite(row.IconName ?? "");
            if (_lblObjective is not null) _lblObjective.Text = row.MainName ?? "";
        }
        else RuMissingRow.Warn("objective", objective.CurObjectiveId);
        _objectiveObj?.SetActive(show);
    }

    public void RefreshObjectiveMark()
    {
        if (_markObjective is not null) _markObjective.Visible = RuUITools.Data<RuDataObjective>()?.CanGetObjective == true;
    }

    private static void OnObjectiveBtnClick(object widget) => RuUITools.ShowPanel(RuUIPanelType.UIPanelObjectiveCondition, null);

    // The new-feature alert calls the hero back to the town, where the guide can run.

    public void ShowNewModuleAlterBtn()
    {
        if (_newModuleAlertObj is null) return;
        _newModuleAlertObj.SetActive(RuUITools.Data<RuDataBattle>()?.DungeonType != RuDungeonType.ExpGround);
        RefreshPreActivity();
    }

    public void HideNewModuleAltertBtn()
    {
        if (_newModuleAlertObj is null) return;
        _newModuleAlertObj.SetActive(false);
        RefreshPreActivity();
    }

    private void OnAlertBtnClick(object widget)
    {
        if (_dataBattle?.Battle?.GetMainPlayer() is { } hero && hero.TransferScene(AlertWorldMapId, 0)) HideNewModuleAltertBtn();
    }

    // Upgrade and reward hints: the reward hint shown hides the upgrade hint.

    public void RefreshReward()
    {
        if (_btnReward is not null) _btnReward.Visible = PlayerData?.GiftBagVisible == true;
        RefreshUpgrade();
    }

    public void RefreshUpgrade()
    {
        if (_btnUpgrade is not null) _btnUpgrade.Visible = RuUITools.Data<RuDataAssister>()?.IsShowUpgrade == true && !IsRewardShown;
    }

    private void HideUpgrade()
    {
        if (_btnUpgrade is not null) _btnUpgrade.Visible = false;
        RuUITools.Data<RuDataAssister>()?.ResetTimer();
    }

    private static void OnBtnUpgradeClick(object widget) => Game.UIManager.Show((int)RuUIPanelType.UIPanelAssister, false);

    private static void OnBtnRewardClick(object widget)
    {
        PlayUI((int)RuUISoundType.BigWindowOpen);
        PlayerData?.OpenCanGetGiftPanel();
    }

    // The task list beside the hub folds and unfolds; the shared place slides with it.
    private void SlideWithOutTask(bool isOpen)
    {
        foreach (var tween in new[] { _tweenPreActivity, _tweenPreObject })
        {
            if (tween is null) continue;
            if (isOpen) tween.PlayReverse();
            else tween.PlayForward();
        }
    }
}
