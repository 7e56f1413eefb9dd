/*
 * Builds the title and the rows of a passive table so that tests spell out just the effects they
 * need.
 */
namespace Game.Tests.VirtualServer.Skills;

/// <summary>Rows of the passive table: every effect cell off (zeros of its full length) unless given.</summary>
internal static class PassiveRows
{
    /// <summary>
    /// Entry n - 1 is the number of values in the cell of effect n. Effect 3 has no column, and its
    /// 0 keeps the later indexes aligned.
    /// </summary>
    private static readonly int[] Lengths = [1, 2, 0, 2, 2, 4, 3, 8, 1, 8, 1, 2, 1, 2, 2, 4, 4, 2, 4, 5, 5, 4, 4, 2, 1, 2, 5, 5, 7, 3, 2];

    public static readonly string[] Title =
        ["id", "scriptType", "codeDesc", .. Enumerable.Range(1, 31).Where(n => n != 3).Select(n => $"effect{n}")];

    public static string[] Row(int id, string scriptType = "GeneralPassive", string codeDesc = "", params (int Effect, string Cell)[] effects)
    {
        // An effect that is not given finds a default tuple with a null Cell and gets zeros:
        // effect 2 becomes 0_0.
        var cells = Enumerable.Range(1, 31).Where(n => n != 3)
            .Select(n => effects.FirstOrDefault(e => e.Effect == n).Cell ?? string.Join('_', Enumerable.Repeat("0", Lengths[n - 1])));
        return [$"{id}", scriptType, codeDesc, .. cells];
    }
}
