namespace Game.Config;

/// <summary>A main skill of the newbie battle's hero and the index of its chosen rune.</summary>
public sealed class RuNewbieSkillWrapper(int skillId, int runeId)
{
    public int SkillId { get; set; } = skillId;
    public int RuneId { get; set; } = runeId;

    public static RuNewbieSkillWrapper Parase(string text)
    {
        var parts = RuCellParts.Split(text);
        return new RuNewbieSkillWrapper(parts.Int(0), parts.Int(1));
    }

    public static List<RuNewbieSkillWrapper> ParaseList(string text) => RuCell.ParseList(text, Parase);
}
