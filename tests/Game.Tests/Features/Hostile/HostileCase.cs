namespace Game.Tests.Features.Hostile;

/// <summary>
/// One kind of hostile body: the value every number of a message takes, the length of every list, and whether
/// counts follow the lists. <see cref="Distinct"/> gives each number its own running value instead, so repeated
/// messages carry new ids and a list that never forgets would show its growth.
/// </summary>
public sealed record HostileCase(string Name, long Number, float Real, int ListLength, bool Distinct = false)
{
    public const string Evil = "[ff0000]Evil[-]";

    public override string ToString() => Name;

    public static readonly HostileCase[] All =
    [
        new("zeros", 0, 0f, 0),
        new("ones", 1, 1f, 1),
        new("minus one", -1, -1f, 1),
        new("largest", long.MaxValue, float.MaxValue, 1),
        new("smallest", long.MinValue, float.MinValue, 1),
        new("time past the calendar", 300_000_000_000L, float.NaN, 1),
        new("negative time past the calendar", -300_000_000_000L, float.PositiveInfinity, 1),
        new("lists at their bound", 1, 1f, 400, Distinct: true),
    ];
}
