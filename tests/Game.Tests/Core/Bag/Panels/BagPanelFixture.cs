using Engine;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Tests.Framework;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Core.Bag.Panels;

/// <summary>
/// The packaged bag pop-ups over small tables, with the player, bag and battle modules, and a UI manager that
/// writes down every show and hide and opens only the panels under test.
/// </summary>
public sealed class BagPanelFixture : IDisposable
{
    /// <summary>Shows and hides are written down; only the panels named in <see cref="Opened"/> really open.</summary>
    public sealed class PanelRecorder : KaUIManager
    {
        public HashSet<int> Opened { get; } = [(int)RuUIPanelType.UIPanelTips];
        public List<(int Panel, object? Cmd)> Shows { get; } = new();
        public List<int> Hides { get; } = new();

        public override void Show(int panelType, object? cmd)
        {
            Shows.Add((panelType, cmd));
            if (Opened.Contains(panelType)) base.Show(panelType, cmd);
        }

        public override void Hide(int panelType)
        {
            Hides.Add(panelType);
            base.Hide(panelType);
        }
    }

    public BagPanelFixture(int[] tables, (string Path, string Text)[] files, params RuUIPanelType[] opened) : this(new RuDataBag(), tables, files, opened)
    {
    }

    public BagPanelFixture(RuDataBag bag, int[] tables, (string Path, string Text)[] files, params RuUIPanelType[] opened)
    {
        Bag = bag;
        F = new TipsFixture(tables: [RuCfgItem.Id, RuCfgGameModule.Id, .. tables], files: files, ui: () => new PanelRecorder());
        foreach (var panel in opened) UI.Opened.Add((int)panel);
        F.Add(Player);
        F.Add(Battle);
        F.Add(Bag);
        F.Game.NetManager.OfflineReply = Loopback;
        F.Log.Clear();
    }

    /// <summary>The logic server's double: every request is written down, and its answer, if any, comes back next frame.</summary>
    public List<KaNetPacket> Sent { get; } = new();
    public Func<KaNetPacket, KaNetPacket?>? Reply { get; set; }

    private KaNetPacket? Loopback(KaNetPacket msg)
    {
        Sent.Add(msg);
        if (Reply?.Invoke(msg) is { } reply) ((FakeNetManager)F.Game.NetManager).Received.Enqueue(reply);
        return null;
    }

    public TipsFixture F { get; }
    public RuDataPlayer Player { get; } = new() { Level = 60, Prof = (RuCharJob)1 };
    public RuDataBattle Battle { get; } = new();
    public RuDataBag Bag { get; }
    public PanelRecorder UI => (PanelRecorder)F.Game.UIManager;
    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);
    public IEnumerable<string> Errors => F.Log.Lines.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Text);

    /// <summary>Shows the panel and waits until it is shown or has closed itself.</summary>
    public T? Show<T>(RuUIPanelType type, object? cmd = null) where T : KaUIPanel
    {
        F.Game.UIManager.Show((int)type, cmd);
        F.StepUntil(() => F.Game.UIManager.IsShow((int)type) || UI.Hides.Contains((int)type));
        F.Host.Step(1);
        return F.Game.UIManager.IsShow((int)type) ? (T)F.Game.UIManager.GetPanel((int)type)! : null;
    }

    public static string Language(string key, params object[] args) => RuUITools.GetLanguage(key, args);

    /// <summary>Clicks a button through the toolkit, as a pointer would.</summary>
    public static void Click(KaUIWidget? button) =>
        ((Engine.Ui.IUiEventHandler)button!.CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();

    public void Dispose() => F.Dispose();
}
