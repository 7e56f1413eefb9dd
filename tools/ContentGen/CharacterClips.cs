namespace Tools.ContentGen;

/// <summary>
/// The clips of every generated character. All character archetypes share the part paths "Body", "Body/Head",
/// "Body/ArmL", "Body/ArmR", "Body/LegL" and "Body/LegR", so one clip of a name serves them all; a part a model lacks
/// is left alone by the clip. A name without a pose of its own is a skill and gets a strike.
/// </summary>
internal static class CharacterClips
{
    public const string Folder = "Clips/Characters";

    /// <summary>The clips every profession plays; monsters and NPCs use some of them too.</summary>
    public static readonly string[] Common =
        ["idle", "run", "FightIdle", "FightRun", "idle2", "hit", "stun", "flight", "fly", "back", "dead", "dead1", "zhijing", "born1", "dead2", "shengji", "shengji02"];

    /// <summary>The showcase idles of the hero creation screen; there is no "xiuxian03", so its turn passes at once.</summary>
    public static readonly string[] Showcase = ["show", "xiuxian", "xiuxian02"];

    /// <summary>The lottery models' draw clips, each followed by its loop while the awards are drawn.</summary>
    public static readonly string[] Lottery = ["chouyici", "choushici", "chouyici_xunhuan", "choushici_xunhuan"];

    private const string Body = "Body", Head = "Body/Head", ArmL = "Body/ArmL", ArmR = "Body/ArmR", LegL = "Body/LegL", LegR = "Body/LegR";

    private static readonly Dictionary<string, Func<ClipDocument>> Poses = new(StringComparer.Ordinal)
    {
        ["idle"] = () => Idle("idle", 4, 0),
        ["idle2"] = () => Idle("idle2", 18, 0),
        ["FightIdle"] = () => Idle("FightIdle", 4, -50),
        ["zhijing"] = () => new ClipDocument("zhijing", "Once", 1.2)
            .Curve(Body, "rotation", "x", 0, 0, 0.4, 25, 0.8, 25, 1.2, 0)
            .Curve(ArmL, "rotation", "x", 0, 0, 0.4, -70, 0.8, -70, 1.2, 0)
            .Curve(ArmR, "rotation", "x", 0, 0, 0.4, -70, 0.8, -70, 1.2, 0),
        ["run"] = () => Run("run", 0.6, 0),
        ["FightRun"] = () => Run("FightRun", 0.6, -45),
        ["flight"] = () => Run("flight", 0.45, 0),
        ["hit"] = () => new ClipDocument("hit", "Once", 0.3)
            .Curve(Body, "rotation", "x", 0, 0, 0.1, -15, 0.3, 0),
        ["stun"] = () => new ClipDocument("stun", "Loop", 1.0)
            .Curve(Head, "rotation", "z", 0, -15, 0.5, 15, 1.0, -15)
            .Curve(Body, "rotation", "x", 0, 10, 1.0, 10),
        ["fly"] = () => new ClipDocument("fly", "Once", 0.8)
            .Curve(Body, "position", "y", 0, 1, 0.4, 2.2, 0.8, 1)
            .Curve(Body, "rotation", "x", 0, 0, 0.4, -40, 0.8, 0),
        ["back"] = () => new ClipDocument("back", "Once", 0.5)
            .Curve(Body, "rotation", "x", 0, 0, 0.15, -30, 0.5, 0),
        ["dead"] = () => Fall("dead", -85),
        ["dead1"] = () => Fall("dead1", 85),
        ["dead2"] = () => Fall("dead2", -85).Curve(Body, "rotation", "z", 0, 0, 1, 30),
        ["show"] = () => new ClipDocument("show", "Once", 1.6)
            .Curve(ArmR, "rotation", "x", 0, 0, 0.5, -150, 1.1, -150, 1.6, 0)
            .Curve(Body, "rotation", "y", 0, 0, 0.8, 20, 1.6, 0),
        ["xiuxian"] = () => new ClipDocument("xiuxian", "Once", 2.0)
            .Curve(Head, "rotation", "y", 0, 0, 0.6, 35, 1.4, -35, 2.0, 0),
        ["xiuxian02"] = () => new ClipDocument("xiuxian02", "Once", 1.6)
            .Curve(Body, "rotation", "x", 0, 0, 0.5, 15, 1.1, 15, 1.6, 0)
            .Curve(ArmL, "rotation", "z", 0, 0, 0.8, 60, 1.6, 0),
        ["chouyici"] = () => new ClipDocument("chouyici", "Once", 1.0)
            .Curve(ArmR, "rotation", "x", 0, 0, 0.5, -160, 1.0, -160),
        ["choushici"] = () => new ClipDocument("choushici", "Once", 1.4)
            .Curve(ArmL, "rotation", "x", 0, 0, 0.7, -160, 1.4, -160)
            .Curve(ArmR, "rotation", "x", 0, 0, 0.7, -160, 1.4, -160),
        ["chouyici_xunhuan"] = () => new ClipDocument("chouyici_xunhuan", "Loop", 0.6)
            .Curve(ArmR, "rotation", "x", 0, -160, 0.3, -140, 0.6, -160),
        ["choushici_xunhuan"] = () => new ClipDocument("choushici_xunhuan", "Loop", 0.6)
            .Curve(ArmL, "rotation", "x", 0, -160, 0.3, -140, 0.6, -160)
            .Curve(ArmR, "rotation", "x", 0, -160, 0.3, -140, 0.6, -160),
        ["taunt"] = () => new ClipDocument("taunt", "Once", 1.5)
            .Curve(Head, "rotation", "x", 0, 0, 0.3, -20, 0.6, 10, 0.9, -20, 1.5, 0)
            .Curve(ArmR, "rotation", "x", 0, 0, 0.4, -120, 1.1, -120, 1.5, 0),
        ["roar"] = () => new ClipDocument("roar", "Once", 2.0)
            .Curve(Body, "rotation", "x", 0, 0, 0.5, -25, 1.5, -25, 2.0, 0)
            .Curve(ArmL, "rotation", "z", 0, 0, 0.5, 70, 1.5, 70, 2.0, 0)
            .Curve(ArmR, "rotation", "z", 0, 0, 0.5, -70, 1.5, -70, 2.0, 0),
        // The Sanskrit's rising: arms up and a lift, then a shorter second one.
        ["shengji"] = () => new ClipDocument("shengji", "Once", 1.4)
            .Curve(Body, "position", "y", 0, 1, 0.6, 1.4, 1.4, 1)
            .Curve(ArmL, "rotation", "z", 0, 0, 0.6, 150, 1.4, 0)
            .Curve(ArmR, "rotation", "z", 0, 0, 0.6, -150, 1.4, 0),
        ["shengji02"] = () => new ClipDocument("shengji02", "Once", 0.8)
            .Curve(Body, "rotation", "y", 0, 0, 0.8, 360),
        ["born1"] = () => new ClipDocument("born1", "Once", 1.0)
            .Curve(Body, "position", "y", 0, -1, 0.7, 1.1, 1.0, 1),
    };

    /// <summary>The clip of that name: its own pose, or a strike varied by the name.</summary>
    public static ClipDocument Of(string name) => Poses.TryGetValue(name, out var pose) ? pose() : Strike(name);

    public static string PathOf(string name) => $"{Folder}/{name}.json";

    private static ClipDocument Idle(string name, double look, double guard) => new ClipDocument(name, "Loop", 2.0)
        .Curve(Body, "position", "y", 0, 1, 1, 1.03, 2, 1)
        .Curve(Head, "rotation", "y", 0, -look, 1, look, 2, -look)
        .Curve(ArmL, "rotation", "x", 0, guard, 1, guard - 4, 2, guard)
        .Curve(ArmR, "rotation", "x", 0, guard - 10, 1, guard - 14, 2, guard - 10);

    private static ClipDocument Run(string name, double length, double guard)
    {
        double half = length / 2;
        return new ClipDocument(name, "Loop", length)
            .Curve(Body, "position", "y", 0, 1, half / 2, 1.07, half, 1, half * 1.5, 1.07, length, 1)
            .Curve(Body, "rotation", "x", 0, 12, length, 12)
            .Curve(LegL, "rotation", "x", 0, -40, half, 40, length, -40)
            .Curve(LegR, "rotation", "x", 0, 40, half, -40, length, 40)
            .Curve(ArmL, "rotation", "x", 0, guard + 40, half, guard - 40, length, guard + 40)
            .Curve(ArmR, "rotation", "x", 0, guard - 40, half, guard + 40, length, guard - 40);
    }

    private static ClipDocument Fall(string name, double angle) => new ClipDocument(name, "ClampForever", 1.0)
        .Curve(Body, "rotation", "x", 0, 0, 0.25, -angle / 8, 1.0, angle)
        .Curve(Body, "position", "y", 0, 1, 0.25, 0.9, 1.0, 0.2)
        .Curve(ArmL, "rotation", "z", 0, 0, 1, -60)
        .Curve(ArmR, "rotation", "z", 0, 0, 1, 60);

    // The name picks the length, the swing's sweep and whether the left arm follows, so skills look apart.
    private static ClipDocument Strike(string name)
    {
        var look = new Variation(name.Aggregate(17, (h, c) => unchecked(h * 31 + c)));
        double length = look.Between(0.5, 1.2);
        double raise = -look.Between(90, 160, 1), follow = look.Between(10, 60, 2);
        var clip = new ClipDocument(name, "Once", length)
            .Curve(ArmR, "rotation", "x", 0, 0, length * 0.35, raise, length * 0.6, follow, length, 0)
            .Curve(Body, "rotation", "y", 0, 0, length * 0.35, -25, length * 0.6, 20, length, 0)
            .Curve(LegL, "rotation", "x", 0, 0, length * 0.5, -20, length, 0);
        if (look.Has(0)) clip.Curve(ArmL, "rotation", "x", 0, 0, length * 0.4, raise, length * 0.7, follow, length, 0);
        return clip;
    }
}
