/*
 * Runs KaGame through its starter component and checks how the managers are created, started and
 * ticked. The probe managers replace the real Start and Update with a line in a list shared by all
 * of them, so one list shows the order across managers. Factory supplies them, and ProbedStarter
 * hands that factory to KaGame when it wakes. One test uses the plain managers and reads their
 * log, and the last makes one manager throw during its tick.
 */
using Engine;
using Game.Framework;
using Game.Framework.Audio;
using Game.Framework.Net;
using Game.Framework.Ui;

namespace Game.Tests.Framework;

public sealed class KaGameTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// A single list passed to all the probes, since separate lists could not show which manager
    /// came first.
    /// </summary>
    private sealed class Probe
    {
        public readonly List<string> Calls = new();
        public void Add(string call) => Calls.Add(call);
    }

    /// <summary>
    /// Neither override calls its base, so the probe records its turn and the real network start
    /// and update do not run.
    /// </summary>
    private sealed class ProbeNet(Probe probe) : KaNetManager
    {
        public override void Start() => probe.Add("start net");
        public override void Update() => probe.Add("net");
    }

    private sealed class ProbeFsm(Probe probe) : KaFsmManager
    {
        public override void Start()
        {
            // The real start has to run first: it brings the machine into Start, and the next line
            // reads CurState to record "start fsm in Start".
            base.Start();
            probe.Add($"start fsm in {CurState}");
        }

        public override void Update() => probe.Add("fsm");
    }

    private sealed class ProbeAudio(Probe probe) : KaAudioManager
    {
        public override void Start() => probe.Add("start audio");
        public override void Update() => probe.Add("audio");
    }

    private sealed class ProbeUI(Probe probe) : KaUIManager
    {
        public override void Start() => probe.Add("start ui");
        public override void Update() => probe.Add("ui");
    }

    private sealed class ProbeData(Probe probe, KaNetManager net) : KaDataManager(net)
    {
        public override void Update() => probe.Add("data");
    }

    private sealed class ProbeInvoke(Probe probe) : KaInvoke
    {
        public override void Update() => probe.Add("invoke");
    }

    /// <summary>
    /// Each entry records its line when it is called, not when the factory is built, so the list
    /// shows the order in which KaGame asks for the managers. Data is the one entry that receives
    /// another manager, the net manager. Res and Cfg record only their creation.
    /// </summary>
    private static KaManagerFactory Factory(Probe probe) => new()
    {
        Net = () => { probe.Add("new NetManager"); return new ProbeNet(probe); },
        Fsm = () => { probe.Add("new FsmManager"); return new ProbeFsm(probe); },
        Res = () => { probe.Add("new ResManager"); return new(); },
        Cfg = () => { probe.Add("new CfgManager"); return new(); },
        Audio = () => { probe.Add("new AudioManager"); return new ProbeAudio(probe); },
        UI = () => { probe.Add("new UIManager"); return new ProbeUI(probe); },
        Data = net => { probe.Add("new DataManager"); return new ProbeData(probe, net); },
        Invoke = () => { probe.Add("new Invoke"); return new ProbeInvoke(probe); },
    };

    /// <summary>A starter whose wake builds the probed managers instead of the plain ones.</summary>
    private sealed class ProbedStarter : Script
    {
        /// <summary>
        /// AddComponent builds the script itself and passes no arguments, so the probe is handed
        /// over in a static field, which must be set before the script wakes.
        /// </summary>
        public static Probe? Pending;
        protected override void Awake() => KaGame.Instance.Initialize(GameObject.GetComponent<KaStarter>()!, Factory(Pending!));
    }

    [Fact]
    public void The_starter_creates_starts_and_ticks_the_managers_in_their_order()
    {
        Assert.Null(KaGame.Instance.NetManager);
        Assert.False(KaGame.Instance.IsInitialized);
        // Adding the component wakes it at once, so the managers exist before the first frame.
        var plainRun = new GameObject("Starter").AddComponent<KaStarter>();
        Assert.True(_log.Has("Game run platform is " + Engine.Application.App.PlatformName));
        Assert.True(KaGame.Instance.IsInitialized);
        // Creation and start are separate: the state machine answers None until the first step
        // starts it.
        Assert.Equal(KaFsmStateType.None, KaGame.Instance.FsmManager.CurState);
        _host.Step();
        Assert.Equal(KaFsmStateType.Start, KaGame.Instance.FsmManager.CurState);
        Assert.True(plainRun.GameObject.KeptAcrossLoads);
        Assert.Equal(30, Time.TargetFrameRate);
        Assert.True(Engine.Application.App.RunInBackground);
        Assert.Equal(Engine.Application.AppEnvironment.NeverSleep, Engine.Application.App.SleepTimeout);
        Assert.True(_log.Has("config from sdk is invalid"));
        foreach (var line in new[] { "ShowScreen False", "ShowConsole False", "IsShowNewbie False", "IsShowGuide False", "IsEnableHotFix False" })
            Assert.True(_log.Has(line), line);
        Assert.True(_log.Has("GetChannel is none on AutoChannel mode."));
        Assert.Empty(_log.Errors);
        Assert.True(_log.Has("StationType is AutoChannel"));
        // The starter also opens a log file below the persistent data path, and the same line must
        // be found there as well as in the captured log.
        var logFile = Path.Combine(Engine.Application.App.PersistentDataPath, "Logs", KaLogFile.FileName);
        Assert.Contains(File.ReadAllLines(logFile), l => l.EndsWith("StationType is AutoChannel"));
    }

    [Fact]
    public void Managers_are_created_in_order_started_four_of_them_and_ticked_net_first_invoke_last()
    {
        var probe = new Probe();
        var go = new GameObject("Starter");
        // An inactive object does not wake its components, so both can be added before
        // SetActive(true) wakes them.
        go.SetActive(false);
        var starter = go.AddComponent<KaStarter>();
        ProbedStarter.Pending = probe;
        go.AddComponent<ProbedStarter>();
        go.SetActive(true);
        Assert.Same(starter, KaGame.Instance.Behaviour);
        // One step covers both the start of the managers and their first tick, which is why the
        // expected list holds each of these once.
        _host.Step();

        Assert.Equal(
        [
            "new NetManager", "new FsmManager", "new ResManager", "new CfgManager", "new AudioManager", "new UIManager",
            "new DataManager", "new Invoke",
            "start net", "start audio", "start ui", "start fsm in Start",
            "net", "fsm", "audio", "ui", "data", "invoke",
        ], probe.Calls);
    }

    private sealed class FailingAudio(Probe probe) : KaAudioManager
    {
        public override void Update()
        {
            // Recorded before the throw, so the list shows that audio did get its turn.
            probe.Add("audio");
            throw new InvalidOperationException("no device");
        }
    }

    [Fact]
    public void A_manager_that_fails_in_its_tick_is_logged_and_the_later_ones_still_run()
    {
        var probe = new Probe();
        // Adding the starter has already initialised the game with plain managers. The Initialize
        // call below puts the probed ones in their place.
        var starter = new GameObject("Starter").AddComponent<KaStarter>();
        var probed = Factory(probe);
        KaGame.Instance.Initialize(starter, new KaManagerFactory
        {
            Net = probed.Net, Fsm = probed.Fsm, Res = probed.Res, Cfg = probed.Cfg, Audio = () => new FailingAudio(probe), UI = probed.UI,
            Data = probed.Data, Invoke = probed.Invoke,
        });
        // Drops the creation lines, leaving only the tick to compare. Update is then called
        // directly and not through a host step, so no start lines appear.
        probe.Calls.Clear();
        KaGame.Instance.Update();
        Assert.Equal(["net", "fsm", "audio", "ui", "data", "invoke"], probe.Calls);
        Assert.Contains(_log.Errors, e => e.Contains("no device", StringComparison.Ordinal));
    }
}
