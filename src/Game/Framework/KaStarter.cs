using Engine.Application;
using Engine.Input;
using Engine.Ui;
using Engine.Scenes;

namespace Game.Framework;

/// <summary>
/// The client's entry: placed on one object of the first scene, it sets up the application, reads the channel's
/// start-up switches, boots the game object and ticks it every frame. The switches' defaults come from the scene.
/// </summary>
[SceneComponent("KaStarter")]
public sealed class KaStarter : Script, ISceneComponent
{
    /// <summary>At or below this much system memory the client shows less (effects, wings, magic objects, titles).</summary>
    public const int OptimizeMemoryMB = 1500;

    private static readonly string[] OptimizeSwitches = ["ShowEffect", "ShowWing", "ShowMagic", "ShowTitle"];

    public bool ShowScreen;
    public bool ShowConsole;
    public bool IsShowNewbie;
    public bool IsShowGuide;
    public bool IsEnableHotFix;
    public bool IsSimulateMode;
    public bool IsQA;
    public bool IsOptimizeMode;
    public RuServerStationType StationType = RuServerStationType.AutoChannel;

    public void ReadFields(ComponentFields fields)
    {
        ShowScreen = fields.Bool(nameof(ShowScreen));
        ShowConsole = fields.Bool(nameof(ShowConsole));
        IsShowNewbie = fields.Bool(nameof(IsShowNewbie));
        IsShowGuide = fields.Bool(nameof(IsShowGuide));
        IsEnableHotFix = fields.Bool(nameof(IsEnableHotFix));
        IsSimulateMode = fields.Bool(nameof(IsSimulateMode));
        IsQA = fields.Bool(nameof(IsQA));
        IsOptimizeMode = fields.Bool(nameof(IsOptimizeMode));
        StationType = fields.Enum(nameof(StationType), RuServerStationType.AutoChannel);
    }

    private KaLogFile? _logFile;
    private bool _overlayShown;

    /// <summary>
    /// Whether the debug overlay is drawn: only in the editor, where F3 switches it; the console switch gives log
    /// lines alone, so no player's screen ever carries the overlay.
    /// </summary>
    public bool ShowsDebugOverlay => App.IsEditor && _overlayShown;

    protected override void Awake()
    {
        _logFile = KaLogFile.Open(Path.Combine(App.PersistentDataPath, "Logs"));
        KaDebug.Log("Game run platform is {0}", App.PlatformName);
        World.KeepAcrossLoads(GameObject);
        SetUpApplication();
        KaGame.Instance.Initialize(this);
    }

    protected override void Start()
    {
        ReadChannelConfig();
        KaGame.Instance.Run();
    }

    protected override void Update()
    {
        KaDebug.ShowConsole = ShowConsole;
        if (App.IsEditor && Input.GetKeyDown(KeyCode.F3) && !TextInputHasFocus()) _overlayShown = !_overlayShown;
        KaGame.Instance.Update();
        KaGame.Instance.Channel.Update();
    }

    /// <summary>
    /// After every update and routine, so the overlay shows the frame's state and the pacing follows a state that a
    /// load's answer changed this frame.
    /// </summary>
    protected override void LateUpdate()
    {
        PaceFrames();
        HoldFirstPictures();
        if (ShowsDebugOverlay) KaGame.Instance.OnGUI();
    }

    /// <summary>A text input holds the keyboard focus: the UI's selected object is one.</summary>
    internal static bool TextInputHasFocus() =>
        World.HasCurrent && UiSystem.Of(World.Current).Events.Selected?.GetComponent<UiInput>() is { } input && input.IsAlive();

    protected override void OnDestroy() => _logFile?.Dispose();

    protected override void OnApplicationQuit() => KaGame.Instance.NetManager?.OnQuit();

    protected override void OnApplicationPause(bool paused) => KaGame.Instance.OnApplicationPause(paused);

    /// <summary>The frames per second the game asks of the window.</summary>
    public const int FrameRate = 30;

    /// <summary>Loading frames run as fast as they go; every other frame keeps the game's rate.</summary>
    private static void PaceFrames()
    {
        var game = KaGame.Instance;
        Time.TargetFrameRate = game.IsInitialized && game.FsmManager.IsUnpaced ? Unpaced : FrameRate;
    }

    private const int Unpaced = -1;

    /// <summary>At most this many of the first frames go undrawn.</summary>
    public const int HeldFramesAtMost = 2;

    /// <summary>
    /// A launch's start and prepare steps take a frame each, waiting on loads; the first picture is then the
    /// movie's, so the first draw's one-time cost falls inside its wait instead of before it.
    /// </summary>
    private static void HoldFirstPictures()
    {
        var game = KaGame.Instance;
        Screen.IsPictureHeld = game.IsInitialized && game.FsmManager.HoldsPicture && Time.FrameCount <= HeldFramesAtMost;
    }

    private static void SetUpApplication()
    {
        App.RunInBackground = true;
        App.BackgroundLoadingPriority = BackgroundPriority.High;
        Time.TargetFrameRate = FrameRate;
        App.SleepTimeout = AppEnvironment.NeverSleep;
    }

    /// <summary>Low-memory mode, decided when the notice state is entered.</summary>
    public void MakeOptimizeMode()
    {
        int memory = App.SystemMemoryMB;
        IsOptimizeMode = memory <= OptimizeMemoryMB;
        if (IsOptimizeMode)
            foreach (var key in OptimizeSwitches) KaPlayerSetting.SetBool(key, false);
        EngineLog.Info($"System Memory size {memory}MB");
        EngineLog.Info($"IsOptimizeMode {IsOptimizeMode}");
    }

    private void ReadChannelConfig()
    {
        var sdk = KaGame.Instance.Channel;
        if (sdk.CheckConfigValid())
        {
            EngineLog.Info("config from sdk is valid");
            ShowConsole = sdk.SDKShowConsole;
            IsShowNewbie = sdk.SDKShowNewbie;
            IsShowGuide = sdk.SDKShowGuide;
            IsEnableHotFix = sdk.SDKEnableHotFix;
            StationType = (RuServerStationType)sdk.SDKStationType;
        }
        else
        {
            EngineLog.Write(ChannelAnswerLevel(sdk), "config from sdk is invalid");
        }
        MakeServerStation(sdk.GetChannel(), ChannelAnswerLevel(sdk));
        EngineLog.Info($"StationType is {StationType}");
        EngineLog.Info($"ShowScreen {ShowScreen}");
        EngineLog.Info($"ShowConsole {ShowConsole}");
        EngineLog.Info($"IsShowNewbie {IsShowNewbie}");
        EngineLog.Info($"IsShowGuide {IsShowGuide}");
        EngineLog.Info($"IsEnableHotFix {IsEnableHotFix}");
    }

    /// <summary>
    /// A PC has no channel SDK, so its invalid configuration and channel None are what it should answer: they are
    /// logged as facts there, and as errors on a device that ought to have a channel.
    /// </summary>
    private static LogLevel ChannelAnswerLevel(IKaChannelSdk sdk) =>
        sdk.GetDeviceType() == RuDeviceType.PC ? LogLevel.Info : LogLevel.Error;

    /// <summary>Resolves AutoChannel from the channel the SDK reports.</summary>
    internal void MakeServerStation(ChannelType channel, LogLevel noChannelLevel = LogLevel.Error)
    {
        if (StationType != RuServerStationType.AutoChannel) return;
        switch (channel)
        {
            case ChannelType.None:
                EngineLog.Write(noChannelLevel, "GetChannel is none on AutoChannel mode.");
                break;
            case ChannelType.YSDK:
                StationType = RuServerStationType.Tencent;
                break;
            case ChannelType.PelinIOS:
                StationType = RuServerStationType.PnIOS;
                break;
            default:
                StationType = RuServerStationType.AndroidAll;
                break;
        }
    }
}
