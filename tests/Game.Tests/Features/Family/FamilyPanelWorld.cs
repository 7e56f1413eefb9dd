/*
 * Runs the family panels without a display, so tests can act as both the server and the player.
 * The constructor builds the tables and data modules; Show opens a panel, Reply feeds it a packet,
 * and Click, Type and Escape act on it. What the panels ask of the family module is recorded, and
 * Asked hands it over and empties the record. The world owns its fixture, so it has to be disposed
 * after use.
 */
using Engine.Input;
using Engine.Ui;
using Engine;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Family;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Framework;
using Game.Tests.Ui.Main;
using Game.Tests.Ui.Tips;
using Game.Ui.Words;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Family;

/// <summary>A family module that keeps the operations the panels ask of it instead of sending them.</summary>
public sealed class RecordingFamily : RuDataFamily
{
    public List<KaDataOperate> Operations { get; } = [];

    /// <summary>
    /// Does not call the base, so an operation ends here and is kept in the order asked.
    /// </summary>
    public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
}

/// <summary>The packaged family panels headless: the tables they read, a level-30 hero of id 1 and the recording family module.</summary>
public sealed class FamilyPanelWorld : IDisposable
{
    public const long Hero = 1;
    public const short Ok = 10001;
    public readonly MainFixture.ShowRecorder Ui = new();
    public readonly TipsFixture F;
    public readonly RuDataPlayer Player;
    public readonly RecordingFamily Family;

    public readonly RuDataBag Bag;

    /// <summary><paramref name="files"/> (path, text) replace packaged content files, as the tips fixture does.</summary>
    public FamilyPanelWorld((string Path, string Text)[]? files = null, int[]? tables = null)
    {
        // Extra tables are added to the family set, not put in its place; null adds none.
        F = new TipsFixture(tables: [RuCfgFamily.Id, RuCfgFamilyDonate.Id, RuCfgGameModule.Id, RuCfgConst.Id, RuCfgVip.Id, RuCfgItem.Id, RuCfgBadWorlds.Id,
                .. tables ?? []], files: files, ui: () => Ui);
        // Comes after the fixture, which loads the bad-word table.
        RuWordsFilter.InitFilters();
        Player = F.Add(new RuDataPlayer { PlayerGUID = Hero, Level = 30 });
        Player.SetGameModuleState(RuGameModule.Family, RuDataPlayer.GameModuleOpenState.Open);
        Bag = F.Add(new RuDataBag());
        Family = F.Add(new RecordingFamily());
        // Cleared last, so entries logged during setup cannot count in a test's log checks.
        F.Log.Clear();
    }

    public void Dispose() => F.Dispose();

    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);

    /// <summary>
    /// Waits until the manager reports the panel as shown, then steps twice more before handing it
    /// out. The cast throws if the panel is not a T.
    /// </summary>
    public T Show<T>(RuUIPanelType panel) where T : KaUIPanel
    {
        F.Game.UIManager.Show((int)panel, null);
        F.StepUntil(() => F.Game.UIManager.IsShow((int)panel));
        F.Host.Step(2);
        return (T)F.Game.UIManager.GetPanel((int)panel)!;
    }

    public bool IsShown(RuUIPanelType panel) => F.Game.UIManager.IsShow((int)panel);

    public void Receive(KaNetPacket msg)
    {
        // The packet processes itself before the family module receives it, so the module's
        // handler sees the processed state.
        msg.ProcessMsg();
        Family.OnDataReceive(msg);
    }

    public void Reply<T>(Action<T> fill) where T : KaNetPacket, new() => Receive(ReplyOf(Ok, fill));

    /// <summary>
    /// Goes through the global game instance instead of F, which lets tests call it statically
    /// while a world is alive.
    /// </summary>
    public static Transform RootOf(RuUIPanelType panel) => KaGame.Instance.UIManager.GetPanel((int)panel)!.GetPanelRoot()!;

    public static GameObject NodeOf(string name, Transform under) => KaUIFind.Node(name, under)!;

    /// <summary>
    /// A missing node gives false just as a hidden one does, and so does a node under an inactive
    /// parent.
    /// </summary>
    public static bool Active(string name, Transform under) => KaUIFind.Node(name, under) is { ActiveInHierarchy: true };

    public static string Text(string name, Transform under) => KaUIFind.Widget<KaUILabel>(name, under)!.Text;

    public void Click(string name, Transform under) => Click(NodeOf(name, under));

    /// <summary>
    /// Calls the click handler directly, without any pointer position, then steps twice so the page
    /// can react.
    /// </summary>
    public void Click(GameObject node)
    {
        ((IUiEventHandler)node.GetComponent<UiButton>()!).OnClick();
        F.Host.Step(2);
    }

    public void Type(string input, string text, Transform under) => KaUIFind.Widget<KaUIInput>(input, under)!.Text = text;

    public void Escape()
    {
        // The key is held for exactly one step and released before the next two, so it reads as a
        // single press.
        F.Host.Input.Press(KeyCode.Escape);
        F.Host.Step();
        F.Host.Input.Release(KeyCode.Escape);
        F.Host.Step(2);
    }

    /// <summary>The operations asked since the last look, then forgotten.</summary>
    public List<KaDataOperate> Asked()
    {
        // Copied before the clear, which would otherwise empty the returned list too.
        var asked = Family.Operations.ToList();
        Family.Operations.Clear();
        return asked;
    }
}
