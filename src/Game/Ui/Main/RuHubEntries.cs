using Engine.Input;

namespace Game.Ui;

/// <summary>
/// What a feature shows on the hub, declared in the feature's own folder: the red points of its buttons, the
/// buttons whose look it governs, and the module events that refresh them. Every class made from it is made once;
/// the hub shows what they all declare, so a feature's button touches no hub file.
/// </summary>
public abstract class RuHubEntries : KaGameServices
{
    private static readonly Lazy<List<RuHubEntries>> LazyDeclared = new(KaDeclaredTypes.Instances<RuHubEntries>);

    private readonly List<RuUIPanelMain.ButtonSpec> _buttons = new();
    private readonly List<(KeyCode Key, string Button)> _keys = new();
    private readonly List<RuHubMark> _marks = new();
    private readonly List<RuHubLook> _looks = new();
    private readonly List<Action<RuUIPanelMain>> _hearings = new();

    /// <summary>Every declared class's entries, in declaration order.</summary>
    public static IReadOnlyList<RuHubEntries> Declared => LazyDeclared.Value;

    public IReadOnlyList<RuUIPanelMain.ButtonSpec> Buttons => _buttons;

    public IReadOnlyList<(KeyCode Key, string Button)> Keys => _keys;

    public IReadOnlyList<RuHubMark> Marks => _marks;

    public IReadOnlyList<RuHubLook> Looks => _looks;

    /// <summary>Hangs this feature's refreshes on a hub for as long as it lives, each heard while it is shown.</summary>
    public void HangOn(RuUIPanelMain hub)
    {
        foreach (var hearing in _hearings) hearing(hub);
    }

    /// <summary>
    /// A module button of the hub: its node, its identity (the hub's enums, or one of the feature's own), the module
    /// that governs its look, what its click opens, the aggregate points its point lights and, for an id of the
    /// feature's own, whether its click is answered as a top-bar button's.
    /// </summary>
    protected void Button(string child, Enum id, RuGameModule module, RuUIPanelType panel, object? cmd = null, RuHubPoint points = RuHubPoint.None, bool? topBar = null)
    {
        var spec = new RuUIPanelMain.ButtonSpec(child, id, module, panel, cmd, points);
        _buttons.Add(topBar is { } onTopBar ? spec with { OnTopBar = onTopBar } : spec);
    }

    /// <summary>The desktop key that clicks a hub button.</summary>
    protected void Key(KeyCode key, string button) => _keys.Add((key, button));

    /// <summary>One reason to light a button's red point; the point is lit while any feature's reason holds.</summary>
    protected void Mark(string button, Func<bool> answer) => _marks.Add(new RuHubMark(button, answer));

    /// <summary>A button whose visibility and point this feature sets as a whole.</summary>
    protected void Look(string button, Action<RuUIPanelMain.GameModuleButton> refresh) => _looks.Add(new RuHubLook(button, refresh));

    protected void On<TEvent>(Action<RuUIPanelMain> refresh) where TEvent : KaDataEvent =>
        _hearings.Add(hub => hub.HearWhileShown<TEvent>(_ => refresh(hub)));

    protected void On<TEvent>(Action<RuUIPanelMain, TEvent> refresh) where TEvent : KaDataEvent =>
        _hearings.Add(hub => hub.HearWhileShown<TEvent>(e => refresh(hub, e)));
}
