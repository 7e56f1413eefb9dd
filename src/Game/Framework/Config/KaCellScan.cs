namespace Game.Framework.Config;

/// <summary>
/// Finds separators in cells and lines. A cell is a few characters long, and over such a distance a plain scan
/// finds the next separator sooner than the vectorised search, whose set-up outweighs the characters it skips.
/// </summary>
internal static class KaCellScan
{
    /// <summary>The index of the first <paramref name="separator"/>, or -1.</summary>
    public static int IndexOf(ReadOnlySpan<char> text, char separator)
    {
        for (int i = 0; i < text.Length; i++)
            if (text[i] == separator) return i;
        return -1;
    }

    /// <summary>How many times <paramref name="separator"/> stands in the text.</summary>
    public static int Count(ReadOnlySpan<char> text, char separator)
    {
        int count = 0;
        foreach (char c in text)
            if (c == separator) count++;
        return count;
    }
}
