namespace Tools.DamageSweep;

/// <summary>
/// A headless child's switches: "ROAD CONTENT DATA [--script FILE] [--to-bound]". It stops once its road stands, unless
/// it runs to the road's frame bound, as a pristine run does to read all that road reads.
/// </summary>
internal sealed record ChildSwitches(Road Road, string Content, string Data, string? Script, bool ToBound)
{
    public const string ScriptSwitch = "--script", ToBoundSwitch = "--to-bound";

    public static ChildSwitches? Parse(IReadOnlyList<string> args)
    {
        if (args.Count < 3 || Road.Named(args[0]) is not { } road) return null;
        var child = new ChildSwitches(road, args[1], args[2], null, false);
        for (int i = 3; i < args.Count; i++)
        {
            if (args[i] == ToBoundSwitch) child = child with { ToBound = true };
            else if (args[i] == ScriptSwitch && i + 1 < args.Count) child = child with { Script = args[++i] };
            else return null;
        }
        return child;
    }

    public IEnumerable<string> Arguments =>
        ["child", Road.Name, Content, Data, .. Script is null ? [] : new[] { ScriptSwitch, Script }, .. ToBound ? [ToBoundSwitch] : Array.Empty<string>()];
}
