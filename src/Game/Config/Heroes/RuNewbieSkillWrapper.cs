namespace Game.Config;

/// <summary>A main skill of the newbie battle's hero and the index of its chosen rune.</summary>
public sealed class RuNewbieSkillWrapper(int skillId, int runeId)
{
    public int SkillId { get; set; } = skillId;
    public int RuneId { get; set; } = runeId;

    public static RuNewbieSkillWrapper Parase(ReadOnlySpan<char> text) => FromParts(text);

    public static List<RuNewbieSkillWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, FromParts);

    private static RuNewbieSkillWrapper FromParts(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.SplitRecord(text);
        return new RuNewbieSkillWrapper(parts.Int(0), parts.Int(1));
    }
}
