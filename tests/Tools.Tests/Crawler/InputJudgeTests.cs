/*
 * Runs the typing, wheel, loading, preview and loop judges on small hand-built facts and checks
 * what each one reports. Except for the preview, which is only tested for null, the findings are
 * reduced to their kinds joined by spaces, so an empty expectation means nothing was found. The
 * typing and loading cases stand in static tables; their What texts are the theory arguments, and
 * each test finds its row again by that text.
 */
using Tools.Crawler;

namespace Tools.Tests.Crawler;

/// <summary>The verdicts on typing, the wheel, a loading screen and a preview, each on made-up facts.</summary>
public sealed class InputJudgeTests
{
    /// <summary>
    /// The defaults stand for nothing happening: an empty name gives no closed panel and request 0
    /// gives no request, so Did() is a press without effect.
    /// </summary>
    private static Outcome Did(string closed = "", short request = 0, bool tipped = false) =>
        new(new HashSet<string>(), closed.Length == 0 ? new HashSet<string>() : new HashSet<string> { closed }, request == 0 ? [] : [request], tipped);

    /// <summary>
    /// Enter is measured against the first button. When BtnOK closes the panel and sends 1102, an
    /// Enter that does nothing is a fault; the same idle Enter passes in the last row, where no
    /// first button is given.
    /// </summary>
    private static readonly (string What, TypingFacts Facts, string Kinds)[] TypingCases =
    [
        ("a dialog's field that holds the focus, takes the words, and Enter renames as OK does",
            new TypingFacts { FocusedOnOpen = true, Typed = "crawl", Held = "crawl", Enter = Did("UIPanelChangePresetName", 1102), FirstButton = ("BtnOK", Did("UIPanelChangePresetName", 1102)) }, ""),
        ("the chat opened with its field unfocused", new TypingFacts { FocusedOnOpen = false }, "Typing"),
        ("a field that lost what was typed", new TypingFacts { Typed = "crawl", Held = "" }, "Typing"),
        ("Enter in the preset name that does nothing", new TypingFacts { Typed = "crawl", Held = "crawl", Enter = Did(), FirstButton = ("BtnOK", Did("UIPanelChangePresetName", 1102)) }, "Typing"),
        ("a search field with no dialog, whose Enter is its own", new TypingFacts { Typed = "crawl", Held = "crawl", Enter = Did() }, ""),
    ];

    public static TheoryData<string> Typings => [.. TypingCases.Select(static c => c.What)];

    [Theory, MemberData(nameof(Typings))]
    public void A_field_takes_the_focus_the_words_and_Enter_as_its_first_button(string what)
    {
        // Single throws on two rows with the same text, so What must stay unique within its table.
        var (_, facts, kinds) = TypingCases.Single(c => c.What == what);
        Assert.True(Kinds(TypingJudge.Judge(facts)) == kinds, what);
    }

    /// <summary>
    /// Moving 89.5 for a row of 90 still passes while 12 does not. Distance and cut rows are judged
    /// apart, so moving 4 with Item2 cut gives two findings.
    /// </summary>
    [Theory]
    [InlineData(90f, 90f, "", "")]
    [InlineData(90f, 89.5f, "", "")]
    [InlineData(90f, 12f, "", "Wheel")]
    [InlineData(90f, 0f, "", "Wheel")]
    [InlineData(90f, 90f, "Item2", "Wheel")]
    [InlineData(90f, 4f, "Item2", "Wheel Wheel")]
    public void A_notch_moves_a_list_a_row_and_leaves_no_row_cut(float row, float moved, string cut, string kinds) =>
        Assert.Equal(kinds, Kinds(WheelJudge.Judge(new WheelFacts(row, moved, cut.Length == 0 ? [] : [cut]))));

    /// <summary>
    /// Half opacity passes in frames 2 to 21 because their last value is true; 0.6 with false
    /// fails.
    /// </summary>
    private static readonly (string What, LoadingFrame[] Frames, string Kinds)[] LoadCases =
    [
        ("opaque and whole until the town stands, then gone", [new(1, "", 1f, false), new(2, "", 1f, false), new(3, "", 1f, true)], ""),
        ("a fade once the town stands", [new(1, "", 1f, false), .. Enumerable.Range(2, 20).Select(static f => new LoadingFrame(f, "", 0.5f, true))], ""),
        ("slivers of the town at the edges", [new(1, "4 px at one side", 1f, false)], "Loading"),
        ("faded before the town stands", [new(1, "", 0.6f, false)], "Loading"),
        // The battle holds its loading screen a while over the town it returns to.
        ("standing whole over the ready hub", [.. Enumerable.Range(1, 100).Select(static f => new LoadingFrame(f, "", 1f, true))], ""),
    ];

    public static TheoryData<string> Loads => [.. LoadCases.Select(static c => c.What)];

    [Theory, MemberData(nameof(Loads))]
    public void A_loading_screen_covers_the_window_until_the_screen_beneath_is_ready(string what)
    {
        var (_, frames, kinds) = LoadCases.Single(c => c.What == what);
        Assert.True(Kinds(LoadingJudge.Judge(frames)) == kinds, what);
    }

    [Theory]
    [InlineData(12, 15, true)]
    [InlineData(15, 15, true)]
    [InlineData(18, 15, false)]
    public void A_preview_never_names_a_feature_already_open(int openLevel, int heroLevel, bool fails) =>
        Assert.Equal(fails, PreviewJudge.Judge("Stronger", openLevel, heroLevel) is not null);

    /// <summary>
    /// With mostAsks at 2, the third 1201 is the loop, while three 1060 are not counted.
    /// </summary>
    [Theory]
    [InlineData(new short[] { 1201, 1201 }, "")]
    [InlineData(new short[] { 1201, 1201, 1201 }, "Loop")]
    // The client's pings are its own clock's, not asks.
    [InlineData(new short[] { 1060, 1060, 1060, 1201 }, "")]
    public void A_refused_request_is_not_asked_again_without_a_press(short[] sent, string kinds) =>
        Assert.Equal(kinds, Kinds(LoopJudge.Judge(sent, mostAsks: 2)));

    private static string Kinds(IEnumerable<Finding> failures) => string.Join(' ', failures.Select(static f => f.Kind));
}
