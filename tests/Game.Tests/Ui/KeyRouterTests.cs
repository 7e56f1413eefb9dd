using Engine;
using Engine.Input;
using Game.Scene.Input;

namespace Game.Tests.Ui;

/// <summary>
/// One key, one answer: a press goes to the topmost shown panel that answers its key, from the frame it goes down to
/// the frame it is let go; what lies under every panel hears only the presses no shown panel answers.
/// </summary>
public sealed class KeyRouterTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _ui.Dispose();

    private ScriptedInput Keys => (ScriptedInput)InputSystem.Require(World.Current).Source;

    private void Tap(KeyCode key)
    {
        Keys.Press(key);
        _ui.Game.Host.Step();
        Keys.Release(key);
        _ui.Game.Host.Step(2);
    }

    // The window behind (a panel of the panel layer) and the pop-up over it (a dialog), each listening as it is told.
    private (RecordingPanel Below, RecordingPanel Above) Shown(Action<RecordingPanel> below, Action<RecordingPanel> above)
    {
        var lower = _ui.ShowReady<TestPanelA>(TestPanelA.Id);
        lower.Keys = below;
        var upper = _ui.ShowReady<TestPanelU>(TestPanelU.Id);
        upper.Keys = above;
        return (lower, upper);
    }

    // A listener that answers the key on its press (or its release) and writes down that it did.
    private Action<RecordingPanel> On(string name, KeyCode key, bool release = false, Action? then = null) => p =>
    {
        if (!(release ? p.KeyUp(key) : p.KeyDown(key))) return;
        _heard.Add($"{name} {(release ? "up" : "down")} {key}");
        then?.Invoke();
    };

    private Action<RecordingPanel> OnDown(string name, KeyCode key, Action? then = null) => On(name, key, false, then);

    private Action<RecordingPanel> OnUp(string name, KeyCode key) => On(name, key, true);

    [Fact]
    public void A_key_the_pop_up_answers_on_its_release_does_not_also_reach_the_window_that_answers_its_press()
    {
        Shown(OnDown("chat", KeyCode.Return), OnUp("reward", KeyCode.Return));
        Tap(KeyCode.Return);
        Tap(KeyCode.Return);
        Assert.Equal(["reward up Return", "reward up Return"], _heard);
    }

    [Fact]
    public void A_pop_up_that_closes_on_the_press_keeps_its_release_from_the_window_behind_and_the_next_press_reaches_it()
    {
        Shown(OnUp("window", KeyCode.Return), OnDown("pop-up", KeyCode.Return, () => _ui.Ui.Hide(TestPanelU.Id)));
        Tap(KeyCode.Return);
        Assert.Equal(["pop-up down Return"], _heard);
        Tap(KeyCode.Return);
        Assert.Equal(["pop-up down Return", "window up Return"], _heard);
    }

    [Fact]
    public void A_key_the_pop_up_does_not_answer_still_reaches_the_window_behind()
    {
        Shown(OnDown("window", KeyCode.PageDown), OnDown("pop-up", KeyCode.Return));
        Tap(KeyCode.PageDown);
        Assert.Equal(["window down PageDown"], _heard);
    }

    [Fact]
    public void A_pop_up_opened_the_frame_before_the_press_takes_it_though_it_never_asked_before()
    {
        var below = _ui.ShowReady<TestPanelA>(TestPanelA.Id);
        below.Keys = OnDown("window", KeyCode.Return);
        _ui.Game.Host.Step(3);
        _ui.Ui.Show(TestPanelU.Id, null);
        _ui.Game.StepUntil(() => _ui.Ui.IsShow(TestPanelU.Id));
        ((RecordingPanel)_ui.Ui.GetPanel(TestPanelU.Id)!).Keys = OnDown("pop-up", KeyCode.Return);
        Tap(KeyCode.Return);
        Assert.Equal(["pop-up down Return"], _heard);
    }

    [Fact]
    public void The_scene_under_every_panel_hears_a_key_no_shown_panel_answers_and_a_held_press_stays_its_own()
    {
        var panel = _ui.ShowReady<TestPanelA>(TestPanelA.Id);
        panel.Keys = OnDown("window", KeyCode.Space);
        var scene = new List<bool>();
        Keys.Press(KeyCode.Space);
        Keys.Press(KeyCode.W);
        for (int i = 0; i < 3; i++)
        {
            _ui.Game.Host.Step();
            scene.Add(KaDesktopInput.GetKeyPress(KeyCode.Space) || KaDesktopInput.GetKeyDown(KeyCode.Space));
            scene.Add(KaDesktopInput.GetKeyPress(KeyCode.W));
        }
        Assert.Equal([false, true, false, true, false, true], scene);
        Assert.Equal(["window down Space"], _heard);
        // The walk held on: a panel that comes to answer W meanwhile does not take the press under way.
        panel.Keys = OnUp("window", KeyCode.W);
        _ui.Game.Host.Step();
        Assert.True(KaDesktopInput.GetKeyPress(KeyCode.W));
        Keys.Release(KeyCode.W);
        _ui.Game.Host.Step();
        Assert.Equal(["window down Space"], _heard);
    }

    /// <summary>
    /// Escape goes to the topmost listener, one that answers it on its press (a team question's Cancel) as well as
    /// one that closes on it; each press closes one panel, the topmost first.
    /// </summary>
    [Fact]
    public void Escape_answered_above_closes_nothing_below_and_each_press_closes_one_panel()
    {
        var (below, above) = Shown(_ => { }, OnDown("question", KeyCode.Escape));
        var closing = _ui.ShowReady<TestPanelB>(TestPanelB.Id);
        Assert.True(above.PanelDepth > closing.PanelDepth && closing.PanelDepth > below.PanelDepth);
        below.ClosesOnEscape = closing.ClosesOnEscape = true;
        Tap(KeyCode.Escape);
        Assert.Equal(["question down Escape"], _heard);
        Assert.True(_ui.Ui.IsShow(TestPanelB.Id) && _ui.Ui.IsShow(TestPanelA.Id));
        above.Keys = null;
        Tap(KeyCode.Escape);
        Assert.False(_ui.Ui.IsShow(TestPanelB.Id));
        Assert.True(_ui.Ui.IsShow(TestPanelA.Id));
        Tap(KeyCode.Escape);
        Assert.False(_ui.Ui.IsShow(TestPanelA.Id));
    }
}
