namespace Tools.DamageSweep;

/// <summary>A structured file's values, found from its own structure, and the file with one of them spoiled.</summary>
internal interface IValueFormat
{
    /// <summary>The first value of each shape the file holds, in file order, with the ways that apply to each; none for a file the format cannot read.</summary>
    IReadOnlyList<ValueSite> Sites(byte[] shipped);

    /// <summary>The shipped bytes with the one value spoiled in the way, the rest as it was.</summary>
    byte[] Spoil(byte[] shipped, ValueSite site, ValueWay way);
}
