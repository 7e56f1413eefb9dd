/*
 * Checks how layout fault lines in a run's log become an outcome, and which files' loss a log line
 * alone may tell of. Most sample lines are built by KaLogFacts, so a change of its wording reaches
 * these tests too. DrawnFaults.Of gives null when no line is judged, and UnseenLoss.Of gives null
 * for a loss the player would notice.
 */
using Engine.Ui;
using Game.Framework;
using Tools.DamageSweep;

namespace Tools.Tests.DamageSweep;

/// <summary>The layout faults the sweep reads from a run's lines, as the game's <see cref="KaLogFacts"/> writes them, and the files whose loss no player sees.</summary>
public sealed class DrawnFaultsTests
{
    /// <summary>
    /// The second path holds ": " itself and must still be read rightly. The last two lines are
    /// refused for their form: one has a level before it, the other names the outcome Boxes where
    /// the kind MissingGlyph belongs.
    /// </summary>
    public static TheoryData<string, string?> Lines => new()
    {
        // line, the outcome it fails the case with (null: not judged)
        { KaLogFacts.LayoutFault(300, new UiLayoutFault(UiLayoutFaultKind.MissingGlyph, "UI Root/A", "text \"Ok\" draws 2 of its 2 characters as boxes")), "Boxes" },
        { KaLogFacts.LayoutFault(12, new UiLayoutFault(UiLayoutFaultKind.RawText, "UI Root/B: odd: path", "shows a language key not found \"Invalid Dic \"")), "RawKeys" },
        { KaLogFacts.LayoutFault(300, new UiLayoutFault(UiLayoutFaultKind.BlankPicture, "UI Root/C", "its picture Common cannot be read")), "BlankPicture" },
        { KaLogFacts.LayoutFault(300, new UiLayoutFault(UiLayoutFaultKind.Covered, "UI Root/D", "drawn over")), null },
        { KaLogFacts.LayoutChecked(300, 1), null },
        { "[Error] Layout fault at frame 300: MissingGlyph UI Root/A", null },
        { "Layout fault at frame 300: Boxes UI Root/A: what", null },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_fault_line_is_judged_by_the_kind_the_game_wrote(string line, string? outcome) =>
        Assert.Equal(outcome is null ? null : Enum.Parse<Outcome>(outcome), DrawnFaults.Of([line])?.Outcome);

    [Fact]
    public void The_first_judged_fault_sorts_the_case_and_at_most_three_are_told()
    {
        // Only the first fault is a BlankPicture and the other four are MissingGlyph, so the
        // outcome must come from the order, not from the commonest kind.
        var lines = Enumerable.Range(0, 5).Select(i => KaLogFacts.LayoutFault(300, new UiLayoutFault(i == 0 ? UiLayoutFaultKind.BlankPicture : UiLayoutFaultKind.MissingGlyph, $"UI Root/W{i}", "x"))).ToList();

        var drawn = DrawnFaults.Of(lines);

        Assert.Equal(Outcome.BlankPicture, drawn?.Outcome);
        Assert.Equal(lines[..3], drawn?.Lines);
    }

    /// <summary>
    /// The folder alone does not decide: Common.png is unseen, but Common.json beside it is not.
    /// </summary>
    [Theory]
    [InlineData("Sounds/940402.wav", true)]
    [InlineData("Music/Town.ogg", true)]
    [InlineData("Effects/Battle/930204.json", true)]
    [InlineData("Ui/Atlas/Common.png", true)]
    [InlineData("Ui/Atlas/Common.json", false)]
    [InlineData("Textures/BodyMonk.png", false)]
    [InlineData("Models/Characters/950701.json", false)]
    [InlineData("Config/Language.txt", false)]
    [InlineData("Fonts/DejaVuSans.ttf", false)]
    public void A_log_line_alone_tells_only_of_a_loss_no_player_sees_or_hears(string file, bool unseen) =>
        Assert.Equal(unseen, UnseenLoss.Of(file) is not null);
}
