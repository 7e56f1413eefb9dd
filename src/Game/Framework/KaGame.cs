using System.Collections;
using System.Globalization;
using Engine.Application;
using Engine.Diagnostics;
using Game.Framework.Audio;
using Game.Framework.Resources;

namespace Game.Framework;

/// <summary>
/// The single game object: owns the eight managers for the whole run and ticks six of them every frame in a
/// fixed order. One per running world, so headless tests keep their games apart.
/// </summary>
public sealed class KaGame
{
    /// <summary>Time in the background after which the connection is dropped; exactly this long still keeps it.</summary>
    public const double BackgroundTimeoutSeconds = 180.0;

    public const int GUILableFontSize = 14;
    public static readonly Color32 GUILableColor = new(255, 235, 4, 255);

    private static readonly KaWorldLocal<KaGame> Games = new(static () => new KaGame());

    private static readonly Lazy<IKaChannelSdkSource> ChannelSource = new(FindChannelSource);

    private double _lastPauseTime;
    private bool _isPaused;

    public static KaGame Instance => Games.Value;

    private KaGame()
    {
    }

    // The managers are null until the starter wakes; from then on they live for the whole run.
    public KaStarter Behaviour { get; private set; } = null!;
    public IKaPlatform? Platform { get; private set; }
    public KaNetManager NetManager { get; private set; } = null!;
    public KaFsmManager FsmManager { get; private set; } = null!;
    public KaResManager ResManager { get; private set; } = null!;
    public KaCfgManager CfgManager { get; private set; } = null!;
    public KaAudioManager AudioManager { get; private set; } = null!;
    public KaUIManager UIManager { get; private set; } = null!;
    public KaDataManager DataManager { get; private set; } = null!;
    public KaInvoke Invoke { get; private set; } = null!;

    public bool IsInitialized => Behaviour is not null;

    /// <summary>The running world's channel SDK, there before the starter starts.</summary>
    public IKaChannelSdk Channel => ChannelSource.Value.Current;

    private static IKaChannelSdkSource FindChannelSource() =>
        KaDeclaredTypes.First<IKaChannelSdkSource>()
        ?? throw new InvalidOperationException("The game declares no channel SDK source.");

    public void Initialize(KaStarter starter) => Initialize(starter, KaManagerFactory.Plain);

    /// <summary>Creates the managers in their fixed order; none is started here.</summary>
    internal void Initialize(KaStarter starter, KaManagerFactory factory)
    {
        Behaviour = starter;
        Platform = starter.GameObject.GetComponent<IKaPlatform>();
        NetManager = factory.Net();
        FsmManager = factory.Fsm();
        ResManager = factory.Res();
        CfgManager = factory.Cfg();
        AudioManager = factory.Audio();
        UIManager = factory.UI();
        DataManager = factory.Data(NetManager);
        Invoke = factory.Invoke();
    }

    /// <summary>Starts network, audio and UI, then the state machine, whose start state is entered here.</summary>
    public void Run()
    {
        NetManager.Start();
        AudioManager.Start();
        UIManager.Start();
        FsmManager.Start();
    }

    /// <summary>
    /// One frame: connection events before the state executes, received messages after the panels updated,
    /// deferred calls last. A manager that throws is logged and the others still run.
    /// </summary>
    public void Update()
    {
        Tick(NetManager, static m => m.Update());
        Tick(FsmManager, static m => m.Update());
        Tick(AudioManager, static m => m.Update());
        Tick(UIManager, static m => m.Update());
        Tick(DataManager, static m => m.Update());
        Tick(Invoke, static m => m.Update());
    }

    /// <summary>
    /// The debug overlay, drawn while the starter shows it: the UI manager's line and, when run as in the editor,
    /// what the frame costs.
    /// </summary>
    public void OnGUI()
    {
        Tick(UIManager, static m => m.OnGUI());
        if (!App.IsEditor) return;
        var stats = FrameStats.Of(World.Current);
        GUILable(string.Format(CultureInfo.InvariantCulture, "FPS {0}", stats.FramesPerSecond));
        GUILable(string.Format(CultureInfo.InvariantCulture, "Frame {0:0.00} ms CPU (median of the last second)", stats.MedianFrameMilliseconds));
    }

    /// <summary>Draws one line of the debug overlay, below the lines drawn before it this frame.</summary>
    public void GUILable(string text) => DebugText.Of(World.Current).Label(text, GUILableFontSize, GUILableColor);

    private static void Tick<T>(T? manager, Action<T> update) where T : class
    {
        if (manager is null) return;
        try
        {
            update(manager);
        }
        catch (Exception ex)
        {
            KaDebug.LogException(ex);
        }
    }

    /// <summary>
    /// Drops the connection after more than three minutes in the background. A resume without a pause
    /// before it is ignored, so coming to the front at start-up never drops anything.
    /// </summary>
    public void OnApplicationPause(bool paused)
    {
        if (App.IsEditor) return;
        double now = World.Current.Clock.RealSeconds();
        if (paused)
        {
            _lastPauseTime = now;
            _isPaused = true;
            return;
        }
        if (!_isPaused) return;
        _isPaused = false;
        // Real clocks add in binary; a microsecond of slack keeps "exactly 180 s" on the keeping side.
        if (now - _lastPauseTime <= BackgroundTimeoutSeconds + 1e-6) return;
        EngineLog.Info("Timeout disconnect network.");
        NetManager?.Disconnect(true);
    }

    /// <summary>Runs a routine on the starter, which lives across scene loads.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Behaviour.StartCoroutine(routine);

    public void StopCoroutine(Coroutine? routine) => Behaviour?.StopCoroutine(routine);

    public void StopAllCoroutines() => Behaviour?.StopAllCoroutines();
}
