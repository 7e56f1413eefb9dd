using Tools.Crawler;

namespace Tools.Tests.Crawler;

/// <summary>Made-up presses, each with what it did, and the crawler's verdict on it.</summary>
public sealed class PressJudgeTests
{
    private static readonly PanelContent Drawn = new("UIPanelBag", Texts: 12, Pictures: 30, Controls: 8);
    private static readonly PanelContent Empty = new("UIPanelRank", Texts: 0, Pictures: 1, Controls: 0);

    // What the press was, what it did, the failure kinds (none: it passed).
    private static readonly (string Press, PressFacts Facts, string Kinds)[] Cases =
    [
        ("a button that changed nothing", new PressFacts(), "Nothing"),
        ("a button that showed a tip", new PressFacts { Tips = 1 }, ""),
        ("a button that sent a request", new PressFacts { Requests = 1 }, ""),
        ("a tab that switched what its panel draws", new PressFacts { PictureChanged = true }, ""),
        ("the tab already open, pressed again", new PressFacts { Chosen = true }, ""),
        ("a close button", new PressFacts { Closed = 1 }, ""),
        ("a button that opened a drawn panel", new PressFacts { Opened = [Drawn] }, ""),
        ("a button that opened a blank panel", new PressFacts { Opened = [Empty] }, "Blank"),
        ("a disabled button that said why", new PressFacts { Disabled = true, Tips = 1 }, ""),
        ("a disabled button that said nothing", new PressFacts { Disabled = true }, "Silent"),
        // Greying or flashing on a press is no answer: a disabled control is told by its tip alone.
        ("a disabled button that only flashed", new PressFacts { Disabled = true, PictureChanged = true }, "Silent"),
        // A preview's Play may answer in a model view that moves by itself: that press cannot be told to do nothing.
        ("a button over a model view that moves by itself", new PressFacts { ModelsMoving = true }, ""),
        ("a disabled button over a moving model view that said nothing", new PressFacts { Disabled = true, ModelsMoving = true }, "Silent"),
        ("a key bound to nothing", new PressFacts { IsKey = true }, ""),
        ("a key that opened a blank panel", new PressFacts { IsKey = true, Opened = [Empty] }, "Blank"),
        ("a button whose panel covers a label", new PressFacts { Opened = [Drawn], NewFaults = ["Overlap UI Root/UIPanelBag/Label: cut"] }, "Layout"),
        ("a dead button that also broke the layout", new PressFacts { NewFaults = ["OffScreen UI Root/UIPanelMain/Tip: past the edge"] }, "Layout Nothing"),
    ];

    public static TheoryData<string> Presses => [.. Cases.Select(c => c.Press)];

    [Theory, MemberData(nameof(Presses))]
    public void A_press_passes_only_when_it_answers_and_breaks_nothing(string press)
    {
        var (_, facts, kinds) = Cases.Single(c => c.Press == press);
        var judged = string.Join(' ', PressJudge.Judge(facts).Select(f => f.Kind));
        Assert.True(judged == kinds, $"{press}: judged \"{judged}\", expected \"{kinds}\"");
    }

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(0, 1, 0, true)]
    [InlineData(0, 2, 0, false)]
    [InlineData(1, 0, 0, false)]
    [InlineData(0, 1, 1, false)]
    public void A_panel_is_blank_when_it_draws_no_text_no_control_and_at_most_its_ground(int texts, int pictures, int controls, bool blank) =>
        Assert.Equal(blank, new PanelContent("UIPanelX", texts, pictures, controls).IsBlank);
}
