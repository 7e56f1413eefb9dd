using System.Collections;

namespace Game.Ui.Demos;

/// <summary>A scripted demonstration of a screen that needs game data to show; run by name from the desktop.</summary>
public abstract class RuUIDemo : KaGameServices
{
    /// <summary>The name it is declared by.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>What the screen shows, in a line for the list of demonstrations.</summary>
    public abstract string Description { get; }

    /// <summary>
    /// The keys and pointer moves the screen answers, in a line for the list of demonstrations ("Escape closes it");
    /// empty when it answers none of its own.
    /// </summary>
    public virtual string Keys => "";

    /// <summary>The frames most demonstrations take to load the tables, build the screen and settle.</summary>
    public const int DefaultFrame = 120;

    /// <summary>
    /// The frame at which the screen shows what <see cref="Description"/> says: "--frames" with it shows that picture.
    /// A demonstration that plays longer (a road into a dungeon, a timed pop-up) says its own.
    /// </summary>
    public virtual int Frame => DefaultFrame;

    /// <summary>
    /// A warning or error the demonstration logs on purpose (a scripted refusal it shows), as the line reads after its
    /// level mark; null when it logs none. CI takes that one line as expected and looks for it.
    /// </summary>
    public virtual string? ExpectedLogLine => null;

    /// <summary>
    /// The game's date and time (UTC, which demonstrations take as the local zone) when every demonstration starts:
    /// a Wednesday at 08:00, when no timed activity has opened or is about to (the first opens at 10:00).
    /// </summary>
    public static readonly DateTime ClockStart = new(2026, 3, 4, 8, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Fills the screen and calls <paramref name="shown"/> once what it shows is drawn; it may go on to keep the screen
    /// lively for as long as the window runs. The UI root, the tables and the tips panel are ready.
    /// </summary>
    public abstract IEnumerator Run(Action shown);

    /// <summary>The game's module of that class, added first when the run has none.</summary>
    protected internal static new T Data<T>() where T : Framework.KaDataBase, new()
    {
        if (KaGameServices.Data<T>() is { } module) return module;
        var added = new T();
        Framework.KaGame.Instance.DataManager.AddData(added);
        return added;
    }

    /// <summary>The game's module serving <typeparamref name="T"/>; the first declared one that does is added when the run has none.</summary>
    protected static T Serving<T>() where T : class
    {
        if (DataManager.FirstOf<T>() is { } served) return served;
        var declared = Framework.RuStaticData.ModulesIn(typeof(RuUIDemo).Assembly.GetTypes().Where(typeof(T).IsAssignableFrom));
        var added = declared[0]();
        DataManager.AddData(added);
        return (T)(object)added;
    }

    /// <summary>
    /// A battle of that dungeon type made by the battle module, on the main-map row <paramref name="configId"/> of
    /// the battle centre, for a mode HUD to follow.
    /// </summary>
    protected static Scene.Battle.RuBattleBase ModeBattle(Config.RuDungeonType type, int configId)
    {
        Serving<IRuDemoMap>().BattleConfigID = configId;
        var battleData = Data<Scene.Battle.RuDataBattle>();
        battleData.SetBattleType(type);
        battleData.CreateBattle();
        return battleData.Battle!;
    }

    /// <summary>A successful reply as the client reads it off the wire, its body written by <paramref name="write"/>.</summary>
    protected static T Reply<T>(Action<Framework.Net.KaWire> write) where T : Framework.Net.KaNetPacket, new() =>
        RuUIDemoReplies.Written<T>(write);

    /// <summary>
    /// Shows the panel with its command straight through the UI manager, past the module rules
    /// <see cref="ShowPanel"/> keeps, and waits until it is shown.
    /// </summary>
    protected static IEnumerator ShowDirectly(RuUIPanelType panel, object? cmd)
    {
        var ui = Framework.KaGame.Instance.UIManager;
        ui.Show((int)panel, cmd);
        while (!ui.IsShow((int)panel)) yield return null;
    }

    /// <summary>Shows the panel with its command and waits until it is shown.</summary>
    protected static IEnumerator ShowPanel(RuUIPanelType panel, object? cmd)
    {
        RuUITools.ShowPanel(panel, cmd);
        while (!Framework.KaGame.Instance.UIManager.IsShow((int)panel)) yield return null;
    }

    /// <summary>
    /// Shows the bag group on a tab, as the hub's bag button does (its top bar hides the town behind the tab's panel),
    /// and waits until that tab's panel is shown.
    /// </summary>
    protected static IEnumerator ShowBagGroup(Core.Bag.RuUIPanelBagGroup.BagGroupType tab, RuUIPanelType panel)
    {
        RuUITools.ShowPanel(RuUIPanelType.UIPanelBagGroup, tab);
        while (!Framework.KaGame.Instance.UIManager.IsShow((int)panel)) yield return null;
    }

    /// <summary>The shown panel of that type.</summary>
    protected static T Panel<T>(RuUIPanelType panel) where T : Framework.Ui.KaUIPanel =>
        (T)Framework.KaGame.Instance.UIManager.GetPanel((int)panel)!;
}
