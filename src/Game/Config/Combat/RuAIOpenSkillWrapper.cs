namespace Game.Config;

/// <summary>
/// Opens a held-back (frozen) skill once its condition passes: seconds run, own or target health percent. With
/// <see cref="OnlyOnce"/> the skill freezes again after its next use.
/// </summary>
public sealed class RuAIOpenSkillWrapper(float conditionValue, int openSkillId, bool onlyOnce)
{
    public float ConditionValue { get; set; } = conditionValue;
    public int OpenSkillID { get; set; } = openSkillId;
    public bool OnlyOnce { get; set; } = onlyOnce;

    public static RuAIOpenSkillWrapper Parase(ReadOnlySpan<char> text) => FromParts(text);

    public static List<RuAIOpenSkillWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, FromParts);

    private static RuAIOpenSkillWrapper FromParts(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.SplitRecord(text);
        return new RuAIOpenSkillWrapper(parts.Float(0), parts.Int(1), parts.Flag(2));
    }
}
