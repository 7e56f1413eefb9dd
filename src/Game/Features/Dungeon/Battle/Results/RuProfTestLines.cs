/*
 * Writes the monster lines of the profession test into labels the caller owns. Fill matches label,
 * state and name key by the same index and moves only the visible lines, so that hidden ones leave
 * no gap.
 */
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle.Results;

/// <summary>
/// The profession test's monster lines: one line per profession index with its name and state, the empty ones
/// hidden and the others stacked from the top.
/// </summary>
public static class RuProfTestLines
{
    public const int LineCount = 5;
    private const float TopY = 29f;
    private const float LineStep = 28f;

    /// <summary>
    /// Indexed by line, so it needs LineCount entries. The first and last lines have no name and
    /// show an empty one.
    /// </summary>
    private static readonly string?[] NameKeys = [null, "UIFightProfTest_Tips2", "UIFightProfTest_Tips3", "UIFightProfTest_Tips4", null];

    public static void Fill(IReadOnlyList<KaUILabel?> lines, IReadOnlyList<RuProfTestMonsterState> states)
    {
        var shown = 0;
        for (var k = 0; k < lines.Count && k < LineCount; k++)
        {
            if (lines[k] is not { } line) continue;
            // A state list shorter than the labels counts as None for the rest, which hides those
            // lines.
            var state = k < states.Count ? states[k] : RuProfTestMonsterState.None;
            line.Visible = state != RuProfTestMonsterState.None;
            if (state == RuProfTestMonsterState.None) continue;
            line.Text = RuUITools.GetLanguage("UIFightProfTest_Tips1", Text(NameKeys[k]), Text(StateKey(state)));
            line.LocalPosition = new(line.LocalPosition.X, TopY - LineStep * shown++, 0f);
        }
    }

    private static string? StateKey(RuProfTestMonsterState state) => state switch
    {
        RuProfTestMonsterState.Inactivated => "UIFightProfTest_Tips5",
        RuProfTestMonsterState.Active => "UIFightProfTest_Tips6",
        RuProfTestMonsterState.Dead => "UIFightProfTest_Tips7",
        _ => null,
    };

    private static string Text(string? key) => key is null ? "" : RuUITools.GetLanguage(key);
}
