using System.Text.Json.Nodes;
using static Tools.ContentGen.Nodes;

namespace Tools.ContentGen;

/// <summary>Bullets (arrows or glowing orbs with a trail) and traps (a marked disc that grows, pulses and bursts).</summary>
internal static class PropModels
{
    public const string TrapClipFolder = "Clips/Traps";
    public static readonly string[] TrapClips = ["born", "idle", "explode"];

    public static JsonObject Bullet(ResourceUse use)
    {
        var look = new Variation(use.Id);
        bool arrow = use.Owner.Contains("Arrow", StringComparison.Ordinal) || use.Owner.Contains("Shot", StringComparison.Ordinal);
        var head = arrow
            ? Part("Shaft", [0, 0, 0], "Box", [0.05, 0.05, 0.9], "#8b5a2b", Part("Tip", [0, 0, 0.5], "Box", [0.1, 0.1, 0.15], "#c0c6cc"))
            : Part("Orb", [0, 0, 0], "Sphere", [0.35, 0.35, 0.35], look.Color());
        var trail = new JsonObject { ["type"] = "TrailRenderer", ["time"] = 0.25, ["startWidth"] = arrow ? 0.05 : 0.3, ["endWidth"] = 0, ["startColor"] = look.Color(1) };
        return Node(Name(use), [0, 1, 0], [trail], [head]);
    }

    public static JsonObject Trap(ResourceUse use)
    {
        var look = new Variation(use.Id);
        var disc = Part("Disc", [0, 0.03, 0], "Cylinder", [look.Between(1.5, 3), 0.05, look.Between(1.5, 3)], look.Color());
        var animation = new JsonObject
        {
            ["type"] = "Animation", ["default"] = "idle",
            ["clips"] = Texts(TrapClips.Select(c => $"{TrapClipFolder}/{c}.json")),
        };
        return Node(Name(use), components: [animation], children: [disc]);
    }

    /// <summary>How high a map mark floats over the entity's feet: above the town's walls (3) and props.</summary>
    private const double MarkerHeight = 5;

    public static JsonObject Empty(ResourceUse use) => Node(Name(use), layer: null);

    /// <summary>
    /// A disc coloured by its id, facing along its local z as a map mark does: the entity lays it flat by turning it a
    /// quarter about x. It stays on its map's mark layer, which only that map picture draws, and floats above the
    /// walls and props there, so that a mark beside a wall is not drawn under it.
    /// </summary>
    public static JsonObject Marker(ResourceUse use)
    {
        var layer = use.Role == ContentRole.BigMarker ? "BigMapObject" : "MiniMapObject";
        var disc = Node("Disc", [0, 0, -MarkerHeight], [Mesh("Cylinder", [1.6, 0.02, 1.6], new Variation(use.Id).Color())], rotation: [90, 0, 0], layer: layer);
        return Node(Name(use), children: [disc], layer: layer);
    }

    /// <summary>
    /// An equipment part of rigid pieces hung on the body bone its name suggests: headgear on the head, bracers and
    /// boots as a pair on the limbs, anything else (robes, cloth) on the body. The avatar finds the bone by its name
    /// anywhere under the body, so the data names the bone, not its path. Weapons are held instead, see <see cref="Weapon"/>.
    /// </summary>
    public static JsonObject AvatarPart(ResourceUse use)
    {
        if (Words(use.Owner, WeaponWords)) return Weapon(use);
        var color = new Variation(use.Id).Color();
        var (bone, pieces) = Words(use.Owner, "Hood", "Helm", "Circlet", "Cap") ? ("Head", new[] { Part("Headgear", [0, 0.12, 0], "Cylinder", [0.42, 0.18, 0.42], color) })
            : Words(use.Owner, "Bracers") ? ("ArmR", Pair("Bracer", "ArmL", [0, -0.38, 0], "Cylinder", [0.2, 0.18, 0.2], color))
            : Words(use.Owner, "Boots") ? ("LegR", Pair("Boot", "LegL", [0, -0.62, 0.03], "Box", [0.22, 0.16, 0.3], color))
            : ("Body", new[] { Part("Cloth", [0, -0.05, 0], "Box", [0.56, 0.5, 0.34], color) });
        var element = new JsonObject { ["type"] = "RuBhvAvatarElementData", ["rootbone"] = bone, ["bones"] = new JsonArray() };
        return Node(Name(use), components: [element], children: [.. pieces]);
    }

    // A pair hangs on the right limb; its left piece follows the left limb from the same place on it.
    private static JsonObject[] Pair(string name, string leftBone, double[] position, string shape, double[] size, string color) =>
    [
        Part(name, position, shape, size, color),
        Node(name + "L", position, [Mesh(shape, size, color), new JsonObject { ["type"] = "RuBhvFollowBone", ["bone"] = leftBone }]),
    ];

    private static readonly string[] WeaponWords = ["Staff", "Blade", "Wand", "Bow", "Sword", "Shield"];

    /// <summary>A weapon to hold; a shield is carried on the shield point.</summary>
    public static JsonObject Weapon(ResourceUse use)
    {
        var info = new JsonObject { ["type"] = "RuBhvEquipAdditionInfo", ["IsZhuaZi"] = false, ["IsDunPai"] = Words(use.Owner, "Shield") };
        return Node(Name(use), components: [info], children: [WeaponPiece(use.Owner, new Variation(use.Id).Color())]);
    }

    /// <summary>The held piece of the weapon the name suggests, a staff when it suggests none.</summary>
    public static JsonObject WeaponPiece(string name, string color) =>
        Words(name, "Blade", "Sword") ? Part("Blade", [0, 0, 0.5], "Box", [0.08, 0.06, 1.0], "#c0c6cc")
        : Words(name, "Bow") ? Bow()
        : Words(name, "Shield") ? Part("Shield", [0, 0, 0], "Box", [0.6, 0.7, 0.08], color)
        : Staff(color);

    // A bow bends in the holder's side plane with its string outside, so a figure seen from the front shows its
    // curve and its string clear of the body.
    private static JsonObject Bow()
    {
        const string wood = "#6e4526";
        (double X, double Y, double Length, double Tilt)[] limbs = [(0.03, 0.2, 0.26, -15), (0.12, 0.42, 0.24, -35)];
        return Node("Bow", [0, 0, 0.1], children:
        [
            Part("BowGrip", [0, 0, 0], "Box", [0.075, 0.18, 0.075], "#3e2614"),
            .. limbs.SelectMany((l, i) => new[]
            {
                Node($"LimbUp{i + 1}", [l.X, l.Y, 0], [Mesh("Box", [0.05, l.Length, 0.06], wood)], rotation: [0, 0, l.Tilt]),
                Node($"LimbDown{i + 1}", [l.X, -l.Y, 0], [Mesh("Box", [0.05, l.Length, 0.06], wood)], rotation: [0, 0, -l.Tilt]),
            }),
            Part("BowString", [0.19, 0, 0], "Box", [0.012, 1.04, 0.012], "#e8e0c8"),
        ]);
    }

    // A staff reads as one at any size: a wrapped grip where the hand holds it, a gold collar and four prongs
    // cradling the orb at its head, and a capped foot.
    private static JsonObject Staff(string orb)
    {
        const string wood = "#6e4526", gold = "#d4a72c";
        (double X, double Z, double[] Tilt)[] prongs = [(0.07, 0, [0, 0, -25]), (-0.07, 0, [0, 0, 25]), (0, 0.07, [25, 0, 0]), (0, -0.07, [-25, 0, 0])];
        // Held a little below its middle, so its foot stays above the holder's feet.
        return Part("Staff", [0, 0.1, 0.3], "Cylinder", [0.07, 1.4, 0.07], wood,
        [
            Part("Grip", [0, -0.1, 0], "Cylinder", [0.095, 0.3, 0.095], "#7a2a2a"),
            Part("Collar", [0, 0.66, 0], "Cylinder", [0.14, 0.08, 0.14], gold),
            .. prongs.Select((p, i) => Node($"Prong{i + 1}", [p.X, 0.8, p.Z], [Mesh("Box", [0.035, 0.26, 0.035], gold)], rotation: p.Tilt)),
            Part("Orb", [0, 0.84, 0], "Sphere", [0.2, 0.2, 0.2], orb),
            Node("Foot", [0, -0.74, 0], [Mesh("Cone", [0.1, 0.1, 0.1], gold)], rotation: [180, 0, 0]),
        ]);
    }

    private static bool Words(string owner, params string[] words) => words.Any(w => owner.Contains(w, StringComparison.Ordinal));

    /// <summary>The clips of every trap model, which scale its disc.</summary>
    public static IEnumerable<ClipDocument> Clips()
    {
        yield return new ClipDocument("born", "Once", 0.3).Curve("Disc", "scale", "x", 0, 0, 0.3, 1).Curve("Disc", "scale", "z", 0, 0, 0.3, 1);
        yield return new ClipDocument("idle", "Loop", 1.0).Curve("Disc", "scale", "y", 0, 1, 0.5, 2, 1, 1);
        yield return new ClipDocument("explode", "Once", 0.4).Curve("Disc", "scale", "x", 0, 1, 0.4, 1.6).Curve("Disc", "scale", "z", 0, 1, 0.4, 1.6);
    }

    private static string Name(ResourceUse use) => use.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
