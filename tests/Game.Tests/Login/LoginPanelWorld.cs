using Engine.Input;
using Engine.Scenes;
using Engine.Ui;
using Engine;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Framework.Ui;
using Game.Framework;
using Game.Tests.Framework;
using Game.Tests.Resources;
using Game.Ui.Login;
using Game.Core.Login;

namespace Game.Tests.Login;

/// <summary>
/// A started game over the packaged content with a server table of its own: the login tables, the UI root,
/// the tips panel, every data module and the login scene loaded, so the login road's panels show as shipped; sounds are recorded, not played.
/// </summary>
public sealed class LoginPanelWorld : IDisposable
{
    private static readonly int[] Tables = [100003, 100005, 100006, 100027, 100028, 100055, 100076, 100084, 100096];
    private readonly TempContent _content = new();

    public LoginPanelWorld(params string[] servers)
    {
        _content.LinkPackaged();
        if (servers.Length > 0) _content.Write("Config/Server.txt", string.Join("\r\n", [LoginWorld.ServerTitles, .. servers]));
        RuBhvPnRoleHelper.ResetShared();
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        Log = new LogCapture();
        Host = new HeadlessHost(_content.Options);
        var starter = new GameObject("Starter").AddComponent<KaStarter>();
        starter.ShowConsole = true;
        starter.IsQA = true;
        starter.StationType = RuServerStationType.None;
        Game.Initialize(starter, new KaManagerFactory { Audio = () => new Game.Tests.Ui.Tips.RecordingAudio(Sounds) });
        Host.Step();
        var cfg = Game.CfgManager;
        cfg.Load(KaCfgManager.ResourceConfigId, null);
        StepUntil(() => cfg.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
        foreach (var id in Tables) cfg.Load(id, null);
        StepUntil(() => Tables.All(id => cfg.Result(id) is not (KaResult.None or KaResult.Loading)));
        global::Game.Ui.Words.RuWordsFilter.InitFilters();
        var rooted = false;
        Game.UIManager.Create2DRoot((_, _) => rooted = true);
        StepUntil(() => rooted);
        Game.UIManager.LoadResidentAtlas(800200);
        Game.UIManager.LoadResidentPanel((int)RuUIPanelType.UIPanelTips, true);
        StepUntil(() => Game.UIManager.IsAllPrepare());
        RuStaticData.CreateAllData();
        RuDataLogin.DirectEnterGame = false;
        var loaded = false;
        new KaAssetScene { OnSceneLoad = _ => loaded = true }.LoadScene(global::Game.Framework.Net.RuDefine.ResLoginSceneID);
        StepUntil(() => loaded);
    }

    public HeadlessHost Host { get; }
    public LogCapture Log { get; }
    public KaGame Game => KaGame.Instance;
    public RuDataLogin Login => Game.DataManager.Get<RuDataLogin>()!;
    public ScriptedInput Input => (ScriptedInput)InputSystem.Require(World.Current).Source;

    /// <summary>What the game was asked to play: "ui ID", "sound ID" and "stop".</summary>
    public List<string> Sounds { get; } = new();

    /// <summary>Every event of the login module from now on.</summary>
    public List<KaDataEvent> Events { get; } = new();

    public void Listen() => Login.AddListener(Events.Add);

    /// <summary>Every message the game sends from now on, kept instead of answered.</summary>
    public List<global::Game.Framework.Net.KaNetPacket> RecordSent()
    {
        var sent = new List<global::Game.Framework.Net.KaNetPacket>();
        Game.NetManager!.OfflineReply = msg =>
        {
            sent.Add(msg);
            return null;
        };
        return sent;
    }

    public T Show<T>(RuUIPanelType type, object? cmd = null) where T : KaUIPanel
    {
        Game.UIManager.Show((int)type, cmd);
        StepUntil(() => Game.UIManager.IsShow((int)type) && !Game.UIManager.IsShow(KaUIManager.PanelMaskId));
        return (T)Game.UIManager.GetPanel((int)type)!;
    }

    /// <summary>Taps the widget node through the UI's event system, as a player would.</summary>
    public void Tap(Transform node)
    {
        var input = new ScriptedUiInput();
        UiSystem.Of(Host.World).Events.Input = input;
        input.Press(Game.UIManager.GetUICamera()!.WorldToScreen(node.Position));
        Host.Step();
        input.Release();
        Host.Step();
    }

    /// <summary>What the tips panel shows: its toasts and every active label, as one text.</summary>
    public string TipsText()
    {
        var tips = (Game.Ui.Tips.RuUIPanelTips)Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips)!;
        var labels = tips.GetPanelRoot()!.GameObject.GetComponentsInChildren<UiLabel>(false).Select(l => l.Text);
        return string.Join("\n", [.. tips.Toasts.Select(t => t.Tips), .. labels]);
    }

    /// <summary>The named node below the panel, inactive ones included.</summary>
    public static Transform Node(KaUIPanel panel, string name) => Node(panel.GetPanelRoot()!, name);

    public static Transform Node(Transform root, string name) => KaTools.FindChild(name, root, false)!;

    public void StepUntil(Func<bool> condition, double seconds = 10) => LoginWorld.StepUntil(Host, Log, condition, seconds);

    public void Dispose()
    {
        RuDataLogin.DirectEnterGame = false;
        RuBhvPnRoleHelper.ResetShared();
        Log.Dispose();
        Host.Dispose();
        _content.Dispose();
    }
}
