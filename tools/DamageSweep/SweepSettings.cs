/*
 * Turns the command line into one immutable record that the sweep reads throughout its run. Parse
 * starts from the property defaults, with the current folder as Repo, and puts a changed copy in
 * place of the record for each switch, so a repeated switch keeps its last value. The first error
 * ends the parse, and the modes are counted only once every switch has been read.
 */
namespace Tools.DamageSweep;

/// <summary>The sweep's switches.</summary>
internal sealed record SweepSettings
{
    /// <summary>
    /// The defaults told here are typed by hand, so a change to DisplayBase or Jobs must be made in
    /// this text too.
    /// </summary>
    public const string Usage = """
        Usage: DamageSweep [--whole | --sample FILE | --list] [--only files | --only values] [--jobs N] [--tsv FILE] [--display-base N | --display-base auto] [--repo DIR]
          --whole           every file the roads read, in every way, and every structured one in its values (without it, the sample's)
          --sample FILE     the sample: one content file a line, optionally followed by the roads to run it on ("start,story"),
                            and "values" (or "values=FIELD,FIELD") for its value cases
          --list            only print each file the roads read, with the roads that read it (headless, or window: only there)
                            and, for a structured one, its value cases and how many the bound keeps
          --only files      only the whole-file cases; --only values: only the value cases
          --jobs N          runs at once (the machine's cores by default)
          --tsv FILE        every case, one a line: file, kind, way, road, where, outcome, telling lines
          --display-base N  the first Xvfb display the window's runs take (1400 by default); "auto" lets xvfb-run choose
          --repo DIR        the source tree (its content/ and the built desktop program); the current folder by default
        """;

    public required string Repo { get; init; }
    public string? Sample { get; init; }
    public bool Whole { get; init; }
    public bool List { get; init; }
    /// <summary>
    /// Files and Values both start on; "--only" narrows the cases by turning the other one off.
    /// </summary>
    public bool Files { get; init; } = true;
    public bool Values { get; init; } = true;
    public int Jobs { get; init; } = Environment.ProcessorCount;
    public string? Tsv { get; init; }
    /// <summary>Null lets xvfb-run choose a free display.</summary>
    public int? DisplayBase { get; init; } = 1400;

    /// <summary>
    /// Worked out from Repo at each read, so a "--repo" given anywhere on the line moves both
    /// paths.
    /// </summary>
    public string Content => Path.Combine(Repo, "content");
    public string Desktop => Path.Combine(Repo, "src", "Game.Desktop", "bin", "Release", "net10.0", "Game.Desktop.dll");

    /// <summary>
    /// Gives either settings and a null error, or null and the error to print.
    /// </summary>
    public static SweepSettings? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var settings = new SweepSettings { Repo = Directory.GetCurrentDirectory() };
        for (int i = 0; i < args.Count; i++)
        {
            // Moves i on to the value, so the loop does not read it again as a switch; at the end
            // of the line i stays put and the null fails the case's guard.
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (args[i])
            {
                case "--whole": settings = settings with { Whole = true }; break;
                case "--list": settings = settings with { List = true }; break;
                case "--only" when Value() is { } only:
                    if (only == "files") settings = settings with { Values = false };
                    else if (only == "values") settings = settings with { Files = false };
                    else error = $"--only takes files or values, not {only}";
                    break;
                // A relative path is taken from the current folder, not from Repo, whatever the
                // order of the switches.
                case "--sample" when Value() is { } sample: settings = settings with { Sample = Path.GetFullPath(sample) }; break;
                // Zero is turned down because each job is one place to run: with no places,
                // Sweep.WithSlot would wait forever.
                case "--jobs" when int.TryParse(Value(), out var jobs) && jobs > 0: settings = settings with { Jobs = jobs }; break;
                case "--tsv" when Value() is { } tsv: settings = settings with { Tsv = Path.GetFullPath(tsv) }; break;
                case "--display-base" when Value() is { } display:
                    if (display == "auto") settings = settings with { DisplayBase = null };
                    else if (int.TryParse(display, out var number) && number >= 0) settings = settings with { DisplayBase = number };
                    else error = $"--display-base takes a display number or auto, not {display}";
                    break;
                case "--repo" when Value() is { } repo: settings = settings with { Repo = Path.GetFullPath(repo) }; break;
                default: error = $"{args[i]}: not a switch of the sweep, or its value is missing"; break;
            }
            if (error is not null) return null;
        }
        // Exactly one mode must be given: "--whole --list" adds up to 2 and no mode to 0, both
        // errors. Sweep.Cases relies on this when it reads Sample as non-null without Whole.
        if ((settings.Whole ? 1 : 0) + (settings.Sample is null ? 0 : 1) + (settings.List ? 1 : 0) != 1) error = "give one of --whole, --sample FILE and --list";
        return error is null ? settings : null;
    }
}
