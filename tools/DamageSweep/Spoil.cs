namespace Tools.DamageSweep;

/// <summary>How a case spoils its file: the whole file in one way, or one value of it.</summary>
internal abstract record Spoil
{
    /// <summary>The column the table counts it under ("cut-half", "nan").</summary>
    public abstract string Column { get; }

    /// <summary>Where in the file it spoils, for the lines of a failing case; empty for the whole file.</summary>
    public abstract string Where { get; }

    /// <param name="file">Content-relative with '/'.</param>
    public abstract Spoiling.Result Apply(string file, byte[] shipped);
}

/// <summary>The whole file spoiled in one way.</summary>
internal sealed record WholeFile(Way Way) : Spoil
{
    public override string Column => SweepTable.WayName(Way);

    public override string Where => "";

    public override Spoiling.Result Apply(string file, byte[] shipped) => Spoiling.Spoil(shipped, Way, Seed(file));

    /// <summary>The seed of the random bytes: the same for the same file and way in every run.</summary>
    public int Seed(string file) => SweepCase.Hash(file + "/" + Way);
}

/// <summary>One value of the file spoiled in one way, found by the file's format.</summary>
internal sealed record OneValue(IValueFormat Format, ValueSite Site, ValueWay Way) : Spoil
{
    public override string Column => SweepTable.ValueWayName(Way);

    public override string Where => Site.Where;

    public override Spoiling.Result Apply(string file, byte[] shipped)
    {
        var spoiled = Format.Spoil(shipped, Site, Way);
        return spoiled.AsSpan().SequenceEqual(shipped) ? new(null, "as shipped") : new(spoiled, null);
    }
}
