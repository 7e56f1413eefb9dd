namespace Game.Config;

/// <summary>An NPC's salute: a chance in percent and the seconds it then waits.</summary>
public sealed class RuNPCSaluteWrapper
{
    public float Chance { get; set; }
    public float CD { get; set; }

    public static RuNPCSaluteWrapper Parse(ReadOnlySpan<char> text)
    {
        var parts = RuCellParts.PlainSplit(text);
        return new RuNPCSaluteWrapper { Chance = parts.Float(0), CD = parts.Float(1) };
    }
}
