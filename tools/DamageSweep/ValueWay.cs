namespace Tools.DamageSweep;

/// <summary>How one value of a file is spoiled, the rest of the file as shipped.</summary>
internal enum ValueWay
{
    /// <summary>The attribute or field removed; a table's column removed, title and cells.</summary>
    Removed,

    /// <summary>An empty text in its place.</summary>
    Empty,

    /// <summary>Not a number (text formats only: JSON has no way to write one).</summary>
    NaN,

    /// <summary>1e39, past the largest 32-bit float: infinite as a float.</summary>
    Huge,

    /// <summary>-1e39.</summary>
    NegativeHuge,

    /// <summary>The largest 32-bit integer.</summary>
    IntMax,

    /// <summary>The smallest 32-bit integer.</summary>
    IntMin,

    /// <summary>-1, a negative count.</summary>
    MinusOne,

    /// <summary>An id made the same as the one before it.</summary>
    RepeatedId,

    /// <summary>A rectangle moved one pixel past its picture's right edge.</summary>
    Outside,

    /// <summary>A valid picture of 1 x 1.</summary>
    OnePixel,

    /// <summary>A valid picture of half the width and height.</summary>
    HalfSize,

    /// <summary>A valid picture one pixel wider.</summary>
    Wider,
}
