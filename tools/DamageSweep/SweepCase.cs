namespace Tools.DamageSweep;

/// <summary>One file spoiled in one way, run on one road, headless or in the window.</summary>
internal sealed record SweepCase(string File, Way Way, Road Road, bool InWindow)
{
    public string Kind => FileKind.Of(File);

    /// <summary>The seed of the random bytes: the same for the same file and way in every run.</summary>
    public int Seed
    {
        get
        {
            // FNV-1a: string hashes differ from process to process.
            uint hash = 2166136261;
            foreach (char c in File + "/" + Way) hash = (hash ^ c) * 16777619;
            return (int)hash;
        }
    }
}
