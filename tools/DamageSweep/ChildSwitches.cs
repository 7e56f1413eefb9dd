namespace Tools.DamageSweep;

/// <summary>
/// A headless child's switches: "ROAD CONTENT DATA [--script FILE] [--to-bound | --to-end]". It stops once its road
/// stands, unless it runs to the road's frame bound, as a pristine run does to read all that road reads, or a fight to
/// its end (<see cref="RunLength"/>).
/// </summary>
internal sealed record ChildSwitches(Road Road, string Content, string Data, string? Script, RunLength Length)
{
    public const string ScriptSwitch = "--script", ToBoundSwitch = "--to-bound", ToEndSwitch = "--to-end";

    public static ChildSwitches? Parse(IReadOnlyList<string> args)
    {
        if (args.Count < 3 || Road.Named(args[0]) is not { } road) return null;
        var child = new ChildSwitches(road, args[1], args[2], null, RunLength.UntilStanding);
        for (int i = 3; i < args.Count; i++)
        {
            if (args[i] == ToBoundSwitch) child = child with { Length = RunLength.ToBound };
            else if (args[i] == ToEndSwitch) child = child with { Length = RunLength.ToEnd };
            else if (args[i] == ScriptSwitch && i + 1 < args.Count) child = child with { Script = args[++i] };
            else return null;
        }
        return child;
    }

    public IEnumerable<string> Arguments =>
        ["child", Road.Name, Content, Data, .. Script is null ? [] : new[] { ScriptSwitch, Script }, .. Length switch
        {
            RunLength.ToBound => [ToBoundSwitch],
            RunLength.ToEnd => [ToEndSwitch],
            _ => Array.Empty<string>(),
        }];
}
