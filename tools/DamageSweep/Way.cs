namespace Tools.DamageSweep;

/// <summary>How a file is spoiled.</summary>
internal enum Way
{
    Removed,
    Emptied,
    CutAtHalf,
    CutShort,
    RandomBytes,
    Utf16,
}
