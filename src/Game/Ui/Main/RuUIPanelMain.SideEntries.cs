/*
 * Shows or hides the hub's side entries from the player's level and the data modules, and opens
 * the matching panel on a click. The shared place goes by rank: the experience bonus button and
 * the alert come before the activity preview, and the objective comes last. RefreshPreActivity
 * settles that place and ends in ShowObjectiveBtn, so code that changes the alert or the bonus
 * button has to call it afterwards. UpdateSideEntries drives the preview's countdown.
 */
using Engine.Ui;
using Game.Scene.Battle;

namespace Game.Ui;

// The single entries beside the buttons: the next feature to unlock, the next timed activity, the objective, the
// new-feature alert and the upgrade and reward hints. The activity preview, the objective and the alert share one place.
public sealed partial class RuUIPanelMain
{
    private const int AlertWorldMapId = 400001;
    private const int ActivityPreviewCmd = 1000;

    [KaWidget("GameModule", Under = "TopMenu")] private GameObject? _goGameModule;
    [KaWidget("SpriteGameModule", Under = "GameModule")] private KaUISprite? _iconModule;
    [KaWidget("LabelModuleName", Under = "GameModule")] private KaUILabel? _labelModule;
    [KaWidget("LabelOpenLevel", Under = "GameModule")] private KaUILabel? _labelOpenLevel;
    // Looked for below the preview: every module button holds a "SpriteBg" of its own.
    [KaWidget("SpriteBg", Under = "GameModule")] private KaUIButton? _btnModuleOpen;
    [KaWidget("PreActivity")] private GameObject? _goPreActivity;
    [KaWidget("Bg", Under = "PreActivity")] private KaUIButton? _btnPreActivity;
    [KaWidget("ActivityType", Under = "PreActivity")] private KaUISprite? _iconPreActivity;
    [KaWidget("LabelName", Under = "PreActivity")] private KaUILabel? _labelPreActivity;
    [KaWidget("LabelTime", Under = "PreActivity")] private KaUILabel? _labelPreActivityTime;
    private UiTweener? _tweenPreActivity;
    private readonly KaRepeatTimer _preTimer = new(0f, 1f);
    [KaWidget("AlertBtn")] private GameObject? _newModuleAlertObj;
    [KaWidget("Bg", Under = "AlertBtn")] private KaUIButton? _btnAlert;
    [KaWidget("BtnUpgrade")] private KaUIButton? _btnUpgrade;
    [KaWidget("BtnReward")] private KaUIButton? _btnReward;
    [KaWidget("ObjectiveBtn")] private GameObject? _objectiveObj;
    [KaWidget("Bg", Under = "ObjectiveBtn")] private KaUIButton? _btnObjective;
    [KaWidget("Label", Under = "ObjectiveBtn")] private KaUILabel? _lblObjective;
    [KaWidget("CanGetObjective", Under = "ObjectiveBtn")] private KaUISprite? _markObjective;
    [KaWidget("TimesExpBtn")] private Transform? _timesExpRoot;
    private UiTweener? _tweenPreObject;
    private readonly TimesExpButton _timesExpBtn = new();
    private bool _showVIPFlag;

    public TimesExpButton TimesExp => _timesExpBtn;

    public bool IsModulePreviewShown => _goGameModule?.ActiveSelf ?? false;
    /// <summary>
    /// Asks the whole hierarchy, so it is false under a hidden parent even when the entry itself is
    /// on. RefreshPreActivity and ShowObjectiveBtn decide by it.
    /// </summary>
    public bool IsPreActivityShown => _goPreActivity?.ActiveInHierarchy ?? false;
    public string PreActivityTime => _labelPreActivityTime?.Text ?? "";
    public bool IsObjectiveShown => _objectiveObj?.ActiveSelf ?? false;
    public bool IsAlertShown => _newModuleAlertObj?.ActiveInHierarchy ?? false;
    public bool IsUpgradeShown => _btnUpgrade?.Visible ?? false;
    public bool IsRewardShown => _btnReward?.Visible ?? false;

    private void InitSideEntries()
    {
        _btnUpgrade?.AddListener(OnBtnUpgradeClick);
        _btnReward?.AddListener(OnBtnRewardClick);
        _btnModuleOpen?.AddListener(OnModulePreviewClick);
        // The tween sits on the button's own object; without one the field stays null and
        // SlideWithOutTask passes over it.
        _tweenPreActivity = _btnPreActivity?.CachedTransform.GameObject.GetComponent<UiTweener>();
        _btnPreActivity?.AddListener(OnPreActivityBtnClick);
        _tweenPreObject = _btnObjective?.CachedTransform.GameObject.GetComponent<UiTweener>();
        _btnObjective?.AddListener(OnObjectiveBtnClick);
        if (_timesExpRoot is not null)
        {
            _timesExpBtn.Init(_timesExpRoot);
            // The button's flag starts out true, which would keep the preview and the objective
            // off the shared place.
            _timesExpBtn.Visible = false;
        }
        _btnAlert?.AddListener(OnAlertBtnClick);
    }

    private void UpdateSideEntries(float delta)
    {
        if (_preTimer.Update(delta)) RefreshPreActivityTime();
    }

    // Module preview: only at the exact levels a row names.

    public void RefreshGameModule()
    {
        // A key below 1 means there is nothing to preview at this level; without a player the
        // level counts as 0.
        int key = RuCfgGameModule.GetTipsGameModules(PlayerData?.Level ?? 0);
        if (key < 1)
        {
            _goGameModule?.SetActive(false);
            return;
        }
        _goGameModule?.SetActive(true);
        if (Table<RuCfgGameModule>()?.TryGetTab(key) is not { } row)
        {
            RuMissingRow.Warn("game-module", key);
            return;
        }
        _iconModule?.SetSprite(row.ModuleIcon ?? "");
        if (_labelModule is not null) _labelModule.Text = row.Name ?? "";
        if (_labelOpenLevel is not null) _labelOpenLevel.Text = RuUITools.GetLanguage("UIMain_GameModuleLevel", row.OpenLevel);
        // OnModulePreviewClick is static and reads the row back from here to pass its id to the
        // panel it opens.
        if (_btnModuleOpen is not null) _btnModuleOpen.UserData = row;
    }

    private static void OnModulePreviewClick(object widget)
    {
        if ((widget as KaUIWidget)?.UserData is RuCfgGameModuleTab row) RuUITools.ShowPanel(RuUIPanelType.UIPanelExplain, row.Id);
    }

    // Activity preview and its countdown.

    private static IRuHubActivityPreview? Activities => Game.DataManager.FirstOf<IRuHubActivityPreview>();

    public void RefreshPreActivity()
    {
        // Without a provider the id is 0, which counts as no activity to preview.
        int id = Activities?.PreShowActivityId ?? 0;
        if (id > 0)
        {
            // The preview also gives way to a visible BtnFamilyFight. ShowObjectiveBtn doesn't
            // test that button, so the objective may then take the place.
            _goPreActivity?.SetActive(!_timesExpBtn.Visible && !IsAlertShown && ModuleButton("BtnFamilyFight")?.Visible != true);
            if (Table<RuCfgActivities>()?.TryGetTab(id) is { } row)
            {
                _iconPreActivity?.SetSprite(row.Icon ?? "");
                if (_labelPreActivity is not null) _labelPreActivity.Text = row.Name ?? "";
            }
            else RuMissingRow.Warn("activity", id);
        }
        else if (IsPreActivityShown) _goPreActivity?.SetActive(false);
        // Has to come last: ShowObjectiveBtn reads IsPreActivityShown, which the lines above have
        // just settled.
        ShowObjectiveBtn();
    }

    public void RefreshPreActivityTime()
    {
        int id = Activities?.PreShowActivityId ?? 0;
        if (id < 1)
        {
            // The activity is gone since the last refresh; refreshing again hides the preview and
            // frees the place for the objective.
            if (IsPreActivityShown) RefreshPreActivity();
            return;
        }
        if (_labelPreActivityTime is null) return;
        float time = Activities!.PreShowActivtyTime;
        // Rounded down: 125.9 s reads "02:05" and 0.5 s reads "00:00"; at 0 or below the text
        // changes to the running notice.
        _labelPreActivityTime.Text = time > 0f ? FormatCountdown((int)MathF.Floor(time)) : RuUITools.GetLanguage("UIMain_ActivityRunning");
    }

    /// <summary>Minutes and seconds, each with at least two digits: 125 s reads "02:05", 6000 s "100:00".</summary>
    public static string FormatCountdown(int seconds) => RuNumberText.Clock(seconds);

    private static void OnPreActivityBtnClick(object widget) => RuUITools.ShowPanel(RuUIPanelType.UIPanelActivities, ActivityPreviewCmd);

    // The experience ground's control panel closed: the bonus button comes back.
    private void ShowTimesExpAgain()
    {
        // The button hid itself when its panel was opened. Its label is brought up to date and the
        // shared place settled anew, so the preview and the objective make room.
        if (!_showVIPFlag) return;
        _timesExpBtn.Visible = true;
        _timesExpBtn.Update();
        RefreshPreActivity();
    }

    // Objective entry.

    public void ShowObjectiveBtn()
    {
        bool show = !_timesExpBtn.Visible && !IsAlertShown && !IsPreActivityShown;
        // In the family area the objective gives way to that area's own entry; a missing provider
        // counts as no entry, so the objective stays.
        if (show && Data<RuDataBattle>()?.IsFamilyArea() == true) show = Game.DataManager.FirstOf<IRuHubFamilyAreaEntry>()?.ShowEntry != true;
        var objective = Game.DataManager.FirstOf<IRuHubObjective>();
        // An id below 1 means no current objective and hides the entry whatever was decided above.
        if (objective is null || objective.CurObjectiveId < 1) show = false;
        else if (Table<RuCfgObjective>()?.TryGetTab(objective.CurObjectiveId) is { } row)
        {
            _btnObjective?.ChangeNormalSprite(row.IconName ?? "");
            if (_lblObjective is not null) _lblObjective.Text = row.MainName ?? "";
        }
        else RuMissingRow.Warn("objective", objective.CurObjectiveId);
        _objectiveObj?.SetActive(show);
    }

    public void RefreshObjectiveMark()
    {
        if (_markObjective is not null) _markObjective.Visible = Game.DataManager.FirstOf<IRuHubObjective>()?.CanGetObjective == true;
    }

    private static void OnObjectiveBtnClick(object widget) => RuUITools.ShowPanel(RuUIPanelType.UIPanelObjectiveCondition, null);

    // The new-feature alert calls the hero back to the town, where the guide can run.

    public void ShowNewModuleAlterBtn()
    {
        if (_newModuleAlertObj is null) return;
        // In the experience ground the alert stays off. Without battle data the comparison still
        // holds and the alert shows.
        _newModuleAlertObj.SetActive(Data<RuDataBattle>()?.DungeonType != RuDungeonType.ExpGround);
        // The alert displaces the preview and the objective, so the place has to be settled after
        // the switch, not before.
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
        // The alert goes away once TransferScene returns true; with no hero, or a refused
        // transfer, it stays for another try.
        if (_dataBattle?.Battle?.GetMainPlayer() is { } hero && hero.TransferScene(AlertWorldMapId, 0)) HideNewModuleAltertBtn();
    }

    // Upgrade and reward hints: the reward hint shown hides the upgrade hint.

    public void RefreshReward()
    {
        // Set before RefreshUpgrade, which reads it through IsRewardShown; in the other order the
        // upgrade hint would follow the old state.
        if (_btnReward is not null) _btnReward.Visible = PlayerData?.GiftBagVisible == true;
        RefreshUpgrade();
    }

    public void RefreshUpgrade()
    {
        if (_btnUpgrade is not null) _btnUpgrade.Visible = Game.DataManager.FirstOf<IRuHubUpgrade>()?.IsShowUpgrade == true && !IsRewardShown;
    }

    public void HideUpgrade()
    {
        if (_btnUpgrade is not null) _btnUpgrade.Visible = false;
        // A later RefreshUpgrade decides anew from the provider, so the hint can return.
        Game.DataManager.FirstOf<IRuHubUpgrade>()?.ResetTimer();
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
        // Both tweens move, whichever entry is showing, so the other is already in position when
        // it takes over the place. Unfolding the list plays them backward.
        foreach (var tween in new[] { _tweenPreActivity, _tweenPreObject })
        {
            if (tween is null) continue;
            if (isOpen) tween.PlayReverse();
            else tween.PlayForward();
        }
    }
}
