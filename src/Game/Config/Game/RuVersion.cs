namespace Game.Config;

/// <summary>
/// A client version of two to four non-negative numbers joined by '.', compared from the left; a missing
/// component counts lower than any present one, so 1.2 is below 1.2.0.
/// </summary>
public sealed class RuVersion : IComparable<RuVersion>
{
    private readonly int[] _parts;

    private RuVersion(int[] parts) => _parts = parts;

    /// <summary>Reads a version; anything else is a data error.</summary>
    public static RuVersion Parse(string text)
    {
        string[] pieces = text.Split('.');
        if (pieces.Length < 2 || pieces.Length > 4)
            throw new FormatException($"\"{text}\" is not a version number");
        var parts = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out parts[i]))
                throw new FormatException($"\"{text}\" is not a version number");
        }
        return new RuVersion(parts);
    }

    public int CompareTo(RuVersion? other)
    {
        if (other is null)
            return 1;
        for (int i = 0; i < Math.Min(_parts.Length, other._parts.Length); i++)
        {
            if (_parts[i] != other._parts[i])
                return _parts[i].CompareTo(other._parts[i]);
        }
        return _parts.Length.CompareTo(other._parts.Length);
    }

    public override string ToString() => string.Join('.', _parts);
}
