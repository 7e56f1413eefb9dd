namespace Game.Config;

/// <summary>How the PvP match screen's count of matched fighters grows while waiting.</summary>
public sealed class RuMatchRandomParam
{
    public bool IsRandom { get; set; }
    /// <summary>Seconds between two chances of the count growing.</summary>
    public float TimeSpace { get; set; }
    /// <summary>Chance of growth in percent, against a draw from 1 to 100.</summary>
    public int Probability { get; set; }

    /// <summary>Reads "flag_seconds_percent"; empty pieces keep their place and fail as numbers.</summary>
    public static RuMatchRandomParam Parse(string cell)
    {
        string[] pieces = cell.Split('_');
        if (pieces.Length < 3)
            throw new FormatException($"random cannot read '{cell}'");
        return new RuMatchRandomParam
        {
            IsRandom = KaStringConvert.StringToBool(pieces[0]),
            TimeSpace = KaStringConvert.StringToValue<float>(pieces[1]),
            Probability = KaStringConvert.StringToValue<int>(pieces[2]),
        };
    }
}
