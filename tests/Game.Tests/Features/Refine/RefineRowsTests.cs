/*
 * Checks the two row rules of RuRefineRows without any panel or table: Choosable turns a piece
 * into six flags, and Choice picks one index from such flags. The flags come from the re-rolled
 * row stored on the piece, with -1 for none.
 */
using Game.Features.Refine;
using Game.Framework.Net.Records;

namespace Game.Tests.Features.Refine;

/// <summary>Which attribute rows the re-roll offers and which row the refine panel checks.</summary>
public sealed class RefineRowsTests
{
    /// <summary>
    /// Builds a piece whose attribute ids count up from 1, each with value 5; succinct is the index
    /// of the row already re-rolled.
    /// </summary>
    private static RuNetstEquipsInfo Piece(sbyte succinct, int attrs) =>
        new(1, 9001, 1004, 1, 40, 1, 0, succinct, 100) { Attrs = [.. Enumerable.Range(0, attrs).Select(i => new RuNetstEquipAttr((sbyte)(i + 1), 5))] };

    /// <summary>
    /// With succinct 4 only index 4 is true. With -1 all six are true, even for a piece holding
    /// three attributes, so the result's length does not follow the piece.
    /// </summary>
    [Theory]
    [InlineData(-1, 6, new[] { true, true, true, true, true, true })]
    [InlineData(0, 6, new[] { true, false, false, false, false, false })] // row 0 was re-rolled: it alone
    [InlineData(4, 6, new[] { false, false, false, false, true, false })]
    [InlineData(-1, 3, new[] { true, true, true, true, true, true })] // a piece short of rows is read no further than it goes
    public void Once_a_row_was_rerolled_only_that_row_is_offered(sbyte succinct, int attrs, bool[] rows) =>
        Assert.Equal(rows, RuRefineRows.Choosable(Piece(succinct, attrs), reroll: true));

    /// <summary>
    /// Row 0 is closed here, so a checked row 0 has to give way and the first offered index is 1,
    /// not 0.
    /// </summary>
    private static readonly bool[] FromSecond = [false, true, true, true, true, true];

    /// <summary>
    /// Each entry holds the case name, the offered flags, the row checked before, the last checked
    /// row and the expected index. For FromSecond with 0 and 2, index 0 is closed, so 2 is taken;
    /// with 6 and 6 both lie outside the flags, so the result is 1.
    /// </summary>
    public static TheoryData<string, bool[], int, int, int> Choices => new()
    {
        { "the row checked before stays", [true, true, true, true, true, true], 0, 2, 0 },
        { "a later row checked before stays", [true, true, true, true, true, true], 2, -1, 2 },
        { "one checked before that is no longer offered gives way to the last checked", FromSecond, 0, 2, 2 },
        { "the last checked, a later row", FromSecond, -1, 2, 2 },
        { "out of range before and last: the first offered", FromSecond, 6, 6, 1 },
        { "nothing offered", [false, false, false, false, false, false], 0, 0, -1 },
    };

    /// <summary>
    /// The case name is passed as the failure message, since a plain comparison of two numbers
    /// would not tell which case broke.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public void The_checked_row_is_kept_while_offered_else_the_last_checked_else_the_first(string @case, bool[] offered, int before, int last, int row) =>
        Assert.True(row == RuRefineRows.Choice(offered, before, last), @case);
}
