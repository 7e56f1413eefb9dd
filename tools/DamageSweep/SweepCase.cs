namespace Tools.DamageSweep;

/// <summary>One file spoiled in one way (whole, or in one value), run on one road, headless or in the window.</summary>
internal sealed record SweepCase(string File, Spoil Spoil, Road Road, bool InWindow)
{
    public string Kind => FileKind.Of(File);

    /// <summary>FNV-1a: string hashes differ from process to process, and a seed must not.</summary>
    public static int Hash(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text) hash = (hash ^ c) * 16777619;
        return (int)hash;
    }
}
