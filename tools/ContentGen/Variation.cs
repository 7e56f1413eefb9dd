namespace Tools.ContentGen;

/// <summary>The look of one generated asset, drawn from its id alone so a second run writes the same file.</summary>
internal readonly struct Variation(int id)
{
    private static readonly string[] Palette =
    [
        "#3d6fb6", "#b63d3d", "#3da65b", "#c9a227", "#7b4fb0", "#2f9fa6", "#a65f2f", "#5c6470",
        "#d06a9a", "#6b8e23", "#8b5a2b", "#4a4e9c",
    ];

    private uint Hash => unchecked((uint)id * 2654435761u);

    /// <summary>A palette colour; <paramref name="slot"/> picks another one for another part of the same asset.</summary>
    public string Color(int slot = 0) => Palette[(int)((Hash >> (slot * 4 + 3)) % (uint)Palette.Length)];

    /// <summary>An on/off choice of a part, independent per <paramref name="bit"/>.</summary>
    public bool Has(int bit) => (Hash >> (16 + bit) & 1) != 0;

    /// <summary>A number in [<paramref name="min"/>, <paramref name="max"/>] in steps of a hundredth.</summary>
    public double Between(double min, double max, int slot = 0) =>
        Math.Round(min + (max - min) * ((Hash >> (slot * 3)) % 101u) / 100.0, 2);
}
