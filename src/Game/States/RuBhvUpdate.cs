using Engine.Application;
using Engine.Scenes;
using Engine.Ui;
using Game.Framework.Resources;
using Game.Platform;

namespace Game.States;

/// <summary>
/// The update screen shown from launch until the login panel. The launch states and the version manager write its
/// fields; it only shows them.
/// </summary>
[SceneComponent("RuBhvUpdate")]
public sealed class RuBhvUpdate : Script, ISceneComponent
{
    private static readonly string[] TxtTiShi =
        ["正在努力构建奇幻世界，马上开启…", "西行的路上危险重重，所幸能与少侠同行！", "欢迎来到岚洲世界，今天会有怎样的奇遇呢？"];

    // The sizes the version manager sums are the resource table's, already in megabytes, as these texts show them.
    private const string CheckUpdateText = "发现新版本{0}（{1:f1}M）\n更新下载后才能进入游戏，是否下载更新？";
    private const string FailedUpdateText = "更新失败，请重新登录游戏";
    private const string NeedDownLoadAgainText = "请下载最新版本游戏。\n当前版本V{0}，最新版本V{1}";
    private const string CantFindResourceServerText = "无法连接到资源服务器，点击 [确认] 重新连接";
    private const string ProgressText = "正在更新至{0}版本：{1:f1}/{2:f1}M";
    private const float TipOfTheDayPeriod = 10f;

    public enum TipsType
    {
        None = 0,
        CheckUpdate = 1,
        UpdateFail = 2,
        NeedDownLoadAgain = 5,
        CantFindResourceServer = 6,
        ShowSpecialText = 8,
    }

    /// <summary>The launch step named to the player; the label shows the value's name.</summary>
    public enum NowState
    {
        None = 0,
        CheckServer = 1,
        CheckVersion = 2,
        CheckResource = 3,
        UpdateResource = 4,
        Prepare = 5,
    }

    private sealed class Slot
    {
        public RuBhvUpdate? Screen;
    }

    private static readonly Framework.KaWorldLocal<Slot> Current = new(static () => new Slot());

    public bool StartUpdate;
    public bool OverUpdate;
    public float UpdateProgress = -1f;
    public bool ShowTipsNow;
    public bool HideUIRoot;
    public TipsType ShowTipsType;
    public NowState ShowNowState;
    public string SpecialText = "";
    private string _tipOfTheDay = "";

    private readonly KaRepeatTimer _timer = new(TipOfTheDayPeriod, TipOfTheDayPeriod);
    private readonly Random _random = new(Time.Seed);
    private UiSlider? _slider;
    private UiLabel? _lblProgress;
    private UiLabel? _lblDescription;
    private UiButton? _btnSure;
    private UiButton? _btnMakeSure;
    private UiLabel? _lblTishi;
    private GameObject? _makeSureRoot;
    private UiLabel? _lblNowState;
    private GameObject? _uiRootObj;
    private GameObject? _lblTextAPKHint;
    private UiLabel? _lblShowVersion;
    private GameObject? _band;
    private NowState? _shownState;

    /// <summary>The version label's text, empty until the start state shows it.</summary>
    public string VersionText { get; private set; } = "";

    /// <summary>The text of the tip box, empty while none was shown.</summary>
    public string TipText { get; private set; } = "";

    public bool IsTipBoxShown => _makeSureRoot?.ActiveSelf ?? false;
    public bool IsProgressBarShown => _slider?.GameObject.ActiveSelf ?? false;
    /// <summary>The screen, or none before it exists.</summary>
    public static RuBhvUpdate? Instance() => Current.Value.Screen is { } screen && screen.IsAlive() ? screen : null;

    /// <summary>Names the launch step, when the screen is there.</summary>
    public static void SetNowState(NowState state)
    {
        if (Instance() is { } screen) screen.ShowNowState = state;
    }

    /// <summary>Asks the screen to show a tip, when the screen is there.</summary>
    public static void RaiseTip(TipsType type)
    {
        if (Instance() is not { } screen) return;
        screen.ShowTipsType = type;
        screen.ShowTipsNow = true;
    }

    /// <summary>Everything it shows is found among its children by name; the scene sets no field.</summary>
    public void ReadFields(ComponentFields fields)
    {
    }

    public void ShowVersion(string text)
    {
        VersionText = string.Format("R({0})", text);
        if (_lblShowVersion is null) return;
        _lblShowVersion.GameObject.SetActive(true);
        _lblShowVersion.Text = VersionText;
    }

    public void HideTips()
    {
        _makeSureRoot?.SetActive(false);
        ShowTipsType = TipsType.None;
        ShowTipsNow = false;
    }

    protected override void Awake()
    {
        Current.Value.Screen ??= this;
        KaVersionManager.Instance.FileFailed += ShowSpecialText;
        _slider = Find<UiSlider>("SliderLoad");
        _lblProgress = Find<UiLabel>("LblUpdateProgress");
        _lblDescription = Find<UiLabel>("Lbldescription");
        _makeSureRoot = KaTools.FindChild("UpdateAffirm", Transform, false)?.GameObject;
        _btnSure = Find<UiButton>("BtnMakeSureUpdate");
        _btnMakeSure = Find<UiButton>("BtnMakeSure");
        _lblTishi = Find<UiLabel>("LblTiShi");
        _lblNowState = Find<UiLabel>("LblNowState");
        _lblTextAPKHint = KaTools.FindChild("TextAPKHint", Transform, false)?.GameObject;
        _lblShowVersion = Find<UiLabel>("LblNowVersion");
        _band = KaTools.FindChild("Band", Transform, false)?.GameObject;
        _lblTextAPKHint?.SetActive(PlatformSDK.Instance.IsTestAPK());
        _makeSureRoot?.SetActive(false);
        ShowTipOfTheDay();
        _uiRootObj = GameObject.Find("UI Root");
    }

    private T? Find<T>(string name) where T : Component => KaTools.FindChild(name, Transform, false)?.GameObject.GetComponent<T>();

    private void ShowTipOfTheDay()
    {
        _tipOfTheDay = TxtTiShi[_random.Next(TxtTiShi.Length)];
        ShowTipInLanguage();
    }

    /// <summary>
    /// The tip is the loading screen's alone and is only ever shown in the player's language: it waits, hidden, for
    /// the language table, and a run that skips the launch road (a demonstration, a panel) never shows it.
    /// </summary>
    private void ShowTipInLanguage()
    {
        if (_lblDescription is null) return;
        var shown = !OverUpdate && IsLaunchRoad && RuUITools.HasLanguageTable;
        if (shown && _lblDescription.Text != RuUITools.Shown(_tipOfTheDay)) _lblDescription.Text = RuUITools.Shown(_tipOfTheDay);
        if (_lblDescription.GameObject.ActiveSelf != shown) _lblDescription.GameObject.SetActive(shown);
    }

    private static bool IsLaunchRoad => KaGame.Instance is not { IsInitialized: true } game || !game.Behaviour.IsQA;

    protected override void Update()
    {
        if (HideUIRoot && _uiRootObj is { } root && root.IsAlive() && root.ActiveSelf) root.SetActive(false);
        if (OverUpdate)
        {
            _lblProgress?.GameObject.SetActive(false);
            _slider?.GameObject.SetActive(false);
            _makeSureRoot?.SetActive(false);
            _lblDescription?.GameObject.SetActive(false);
            UpdateProgress = -1f;
        }
        if (_timer.Update(Time.DeltaTime)) ShowTipOfTheDay();
        else ShowTipInLanguage();
        if (ShowTipsNow && !IsTipBoxShown)
        {
            ShowTips();
            TipsShowButton();
            ShowTipsNow = false;
        }
        ShowProgress();
        ShowBandUnderWhatItHolds();
        if (_lblNowState is not null)
        {
            _lblNowState.GameObject.SetActive(ShowNowState != NowState.None);
            if (_shownState != ShowNowState) _lblNowState.Text = ShowNowState.ToString();
            _shownState = ShowNowState;
        }
    }

    private void ShowProgress()
    {
        var versions = KaVersionManager.Instance;
        if (StartUpdate)
        {
            var total = versions.GetRefreshTotalSize();
            UpdateProgress = total > 0f ? versions.GetRemainTotalSize() / total : 0f;
            if (_lblProgress is not null)
            {
                _lblProgress.GameObject.SetActive(true);
                _lblProgress.Text = RuUITools.Shown(ProgressText, versions.GetNewVersion(), versions.GetRemainTotalSize(), total);
            }
        }
        else
        {
            _lblProgress?.GameObject.SetActive(false);
        }
        if (_slider is null) return;
        // Not a number compares false too, so the bar hides before the prepare state knows its total.
        var visible = UpdateProgress >= 0f;
        _slider.GameObject.SetActive(visible);
        _slider.Value = visible ? UpdateProgress : 0f;
    }

    /// <summary>The band along the bottom backs the tip and the progress: with neither up, it goes too.</summary>
    private void ShowBandUnderWhatItHolds()
    {
        if (_band is null) return;
        var holds = _lblDescription?.GameObject.ActiveSelf == true || _slider?.GameObject.ActiveSelf == true || _lblProgress?.GameObject.ActiveSelf == true;
        if (_band.ActiveSelf != holds) _band.SetActive(holds);
    }

    /// <summary>Shows the tip box with the text and the click action of the pending tip.</summary>
    public void ShowTips()
    {
        var versions = KaVersionManager.Instance;
        Action click = ShowTipsType switch
        {
            TipsType.CheckUpdate => OnStartUpdate,
            TipsType.NeedDownLoadAgain => OnOpenDownLoadURL,
            TipsType.CantFindResourceServer => OnRecheckServer,
            _ => App.Quit,
        };
        TipText = ShowTipsType switch
        {
            TipsType.CheckUpdate => RuUITools.Shown(CheckUpdateText, versions.GetNewVersion(), versions.GetRefreshTotalSize()),
            TipsType.UpdateFail => RuUITools.Shown(FailedUpdateText),
            TipsType.NeedDownLoadAgain => RuUITools.Shown(NeedDownLoadAgainText, versions.GetOldVersion(), versions.GetNewVersion()),
            TipsType.CantFindResourceServer => RuUITools.Shown(CantFindResourceServerText),
            _ => RuUITools.Shown(SpecialText),
        };
        _makeSureRoot?.SetActive(true);
        if (_lblTishi is not null) _lblTishi.Text = TipText;
        var button = ShowTipsType == TipsType.CheckUpdate ? _btnSure : _btnMakeSure;
        if (button is null) return;
        button.OnClick.Clear();
        button.OnClick.Add(click);
    }

    public void TipsShowButton()
    {
        var isCheckUpdate = ShowTipsType == TipsType.CheckUpdate;
        _btnSure?.GameObject.SetActive(isCheckUpdate);
        _btnMakeSure?.GameObject.SetActive(!isCheckUpdate);
    }

    public void OnClickCancelUpdate() => App.Quit();

    private void OnStartUpdate()
    {
        _makeSureRoot?.SetActive(false);
        KaGame.Instance.FsmManager.HandleMessage(RuFsmStateCheckResource.StartUpdateMessage);
    }

    private void OnRecheckServer()
    {
        HideTips();
        KaGame.Instance.FsmManager.HandleMessage(RuFsmStateCheckServer.RecheckServerMessage);
    }

    /// <summary>Opens the channel's download address; without one nothing happens and the tip stays.</summary>
    private static void OnOpenDownLoadURL()
    {
        var url = KaVersionManager.Instance.DownLoadURL;
        if (!string.IsNullOrEmpty(url)) App.OpenUrl(url);
    }

    protected override void OnDestroy()
    {
        KaVersionManager.Instance.FileFailed -= ShowSpecialText;
        if (Current.Value.Screen == this) Current.Value.Screen = null;
    }

    private void ShowSpecialText(string text)
    {
        if (Instance() is not { } screen) return;
        screen.ShowTipsNow = true;
        screen.ShowTipsType = TipsType.ShowSpecialText;
        screen.SpecialText = text;
    }
}
