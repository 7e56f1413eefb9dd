using System.Text.Json.Nodes;
using static Tools.ContentGen.Nodes;

namespace Tools.ContentGen;

/// <summary>
/// Characters of rigid parts: a humanoid, a four-legged beast and a chest, each varied by colour, size and extra
/// parts from its id. Limbs hang from pivots at the joints, so the shared character clips turn them there. Every
/// archetype carries every attachment point: hands, head, chest and back on its parts, the shadow and the circle at
/// the ground under it, the custom points (ornaments, effect hooks) around its body by its size.
/// </summary>
internal static class CharacterModels
{
    private static readonly string[] BeastWords = ["Wolf", "Toad", "Stalker", "Ghoul"];
    private const string Skin = "#e8c39e", Stone = "#8a867c", Hair = "#2a1b12";
    private const double BodyPivotHeight = 1.0, RuneBodyScale = 1.5;

    public static JsonObject Build(ResourceUse use, IReadOnlyList<string> clips)
    {
        var look = new Variation(use.Id);
        var (body, radius, height) = use.Owner.Contains("Chest", StringComparison.Ordinal) ? (Chest(look), 0.6, 1.0)
            : BeastWords.Any(w => use.Owner.Contains(w, StringComparison.Ordinal)) ? (Beast(look), 0.5, 1.2)
            : (Humanoid(look, use), 0.35, 1.8);
        double scale = use.Role switch
        {
            ContentRole.Monster => look.Between(0.9, 1.25, 2) * (use.Owner.Contains("General") || use.Owner.Contains("Lord") || use.Owner.Contains("Tyrant") ? 1.4 : 1),
            ContentRole.Partner when IsStone(use) => 1.3,
            _ => 1,
        };
        var root = Node(use.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), components:
        [
            new JsonObject { ["type"] = "Animation", ["default"] = "idle", ["clips"] = Texts(clips.Select(CharacterClips.PathOf)) },
            new JsonObject { ["type"] = "CapsuleCollider", ["center"] = Numbers(0, height / 2, 0), ["radius"] = radius, ["height"] = height },
        ], children: [body, .. GroundPoints(radius, FeetHeight(use)), .. CustomPoints(radius, height)]);
        if (scale != 1) root["scale"] = Numbers(scale, scale, scale);
        if (IsSanskritRune(use)) body["scale"] = Numbers(RuneBodyScale, RuneBodyScale, RuneBodyScale);
        return root;
    }

    // The Sanskrit panel sets its rune's root scale, so the rune's size lives on the body.
    private static bool IsSanskritRune(ResourceUse use) =>
        use.Role == ContentRole.Profession && use.Owner.StartsWith(ResourceLinks.SanskritOwner, StringComparison.Ordinal);

    // A body scaled about its pivot (where the clips hold it) carries its feet below the root by the pivot's share.
    private static double FeetHeight(ResourceUse use) => IsSanskritRune(use) ? Math.Round(BodyPivotHeight * (1 - RuneBodyScale), 3) : 0;

    // The blob shadow sits on the shadow point at the feet; the circle (a player's ring) beside it. Where there is no
    // ground below (the Sanskrit scene) the blob stays on the point itself.
    private static IEnumerable<JsonObject> GroundPoints(double radius, double feet)
    {
        yield return Node("Shadow", [0, feet, 0], [new JsonObject { ["type"] = "ProjectedShadow", ["size"] = Math.Round(radius * 4, 2) }], layer: null);
        yield return Point("Circle", 0, feet, 0);
    }

    // Ornaments float by the shoulders (1, 2), over the head (5) and on the back (3, 6: the super weapon); effects
    // hook the chest front (4), the waist (9), the feet (7, 8) and the ground ahead (10).
    private static IEnumerable<JsonObject> CustomPoints(double radius, double height)
    {
        double side = radius + 0.25;
        double[][] spots =
        [
            [side, height * 0.9, 0], [-side, height * 0.9, 0], [0, height * 0.75, -radius - 0.1], [0, height * 0.65, radius],
            [0, height + 0.3, 0], [0, height * 0.6, -radius - 0.15], [-radius * 0.4, 0.05, 0], [radius * 0.4, 0.05, 0],
            [0, height * 0.5, 0], [0, 0, radius + 0.5],
        ];
        for (int i = 0; i < spots.Length; i++) yield return Point($"CustomPoint{i + 1}", spots[i]);
    }

    private static JsonObject Humanoid(Variation look, ResourceUse use)
    {
        bool stone = IsStone(use);
        string cloth = stone ? Stone : look.Color(), trim = look.Color(1), legs = stone ? Stone : look.Color(2), skin = stone ? Stone : Skin;
        double width = look.Between(0.44, 0.58);
        var head = Part("Head", [0, 0.52, 0], "Sphere", [0.36, 0.38, 0.36], skin,
            [.. HeadWear(look), .. Face(stone), Point("HUDPoint", 0, 0.45, 0), Point("CameraPoint", 0, 0.1, 0.6)]);
        var weapon = WeaponOf(use, trim);
        JsonObject[] rightHand = weapon is null ? [Point("WeaponPoint", 0, -0.52, 0.04)]
            : [Node("WeaponPoint", [0, -0.52, 0.04], children: [weapon], layer: null)];
        return Part("Body", [0, BodyPivotHeight, 0], "Box", [width, 0.62, 0.3], cloth,
            Point("ChestPoint", 0, 0.15, 0.18), Point("BipPoint", 0, 0, 0), Point("SpinePoint", 0, 0.1, -0.1),
            Part("Belt", [0, -0.28, 0], "Box", [width + 0.04, 0.1, 0.34], trim),
            head,
            Limb("ArmL", [-(width / 2 + 0.08), 0.26, 0], 0.15, 0.56, cloth,
                Point("LeftWeaponPoint", 0, -0.52, 0.04), Point("ShieldPoint", -0.05, -0.4, 0.05)),
            Limb("ArmR", [width / 2 + 0.08, 0.26, 0], 0.15, 0.56, cloth, rightHand),
            Limb("LegL", [-0.13, -0.31, 0], 0.18, 0.7, legs),
            Limb("LegR", [0.13, -0.31, 0], 0.18, 0.7, legs),
            Point("WingPoint", 0, 0.15, -0.18));
    }

    private static JsonObject Beast(Variation look)
    {
        string fur = look.Color(), dark = look.Color(1);
        return Node("Body", [0, 1.0, 0], children:
        [
            Node("Torso", [0, -0.3, 0], [Mesh("Capsule", [0.5, 1.3, 0.5], fur)], rotation: [90, 0, 0]),
            Part("Head", [0, -0.1, 0.75], "Box", [0.34, 0.32, 0.45], dark,
                Point("HUDPoint", 0, 0.5, 0), Point("CameraPoint", 0, 0.1, 0.6), Part("EarL", [-0.1, 0.2, -0.1], "Box", [0.08, 0.16, 0.05], dark),
                Part("EarR", [0.1, 0.2, -0.1], "Box", [0.08, 0.16, 0.05], dark)),
            Limb("ArmL", [-0.18, -0.45, 0.45], 0.13, 0.55, dark,
                Point("LeftWeaponPoint", 0, -0.52, 0.05), Point("ShieldPoint", -0.08, -0.3, 0)),
            Limb("ArmR", [0.18, -0.45, 0.45], 0.13, 0.55, dark, Point("WeaponPoint", 0, -0.52, 0.05)),
            Limb("LegL", [-0.18, -0.45, -0.45], 0.13, 0.55, dark),
            Limb("LegR", [0.18, -0.45, -0.45], 0.13, 0.55, dark),
            Point("ChestPoint", 0, -0.3, 0.5), Point("BipPoint", 0, -0.3, 0),
            Point("WingPoint", 0, -0.05, -0.1), Point("SpinePoint", 0, -0.1, -0.4),
            .. look.Has(1) ? [Part("Tail", [0, -0.2, -0.75], "Capsule", [0.08, 0.5, 0.08], fur)] : Array.Empty<JsonObject>(),
        ]);
    }

    private static JsonObject Chest(Variation look) =>
        Part("Body", [0, 1.0, 0], "Box", [0.9, 0.01, 0.6], "#5b3a22",
            Part("Box", [0, -0.7, 0], "Box", [0.9, 0.55, 0.6], "#8b5a2b",
                Point("LeftWeaponPoint", -0.5, 0, 0), Point("WeaponPoint", 0.5, 0, 0), Point("ShieldPoint", -0.5, 0, 0.1),
                Point("ChestPoint", 0, 0, 0.32), Point("SpinePoint", 0, 0, -0.32)),
            Part("Head", [0, -0.38, 0], "Box", [0.94, 0.12, 0.64], look.Color(1),
                Point("HUDPoint", 0, 0.6, 0), Point("CameraPoint", 0, 0.1, 0.9)),
            Point("BipPoint", 0, -0.6, 0), Point("WingPoint", 0, -0.6, -0.35));

    private static JsonObject Limb(string name, double[] pivot, double thickness, double length, string color, params JsonObject[] points)
    {
        var limb = Part("Upper" + name, [0, -length / 2, 0], "Capsule", [thickness, length, thickness], color);
        return Node(name, pivot, children: [limb, .. points]);
    }

    // Hair sits back on the head and the face looks along +z, so a figure shows which way it faces.
    private static IEnumerable<JsonObject> HeadWear(Variation look)
    {
        if (look.Has(2))
        {
            yield return Part("Helmet", [0, 0.14, 0], "Cylinder", [0.4, 0.16, 0.4], look.Color(3));
            yield break;
        }
        yield return Part("Hair", [0, 0.09, -0.03], "Sphere", [0.38, 0.26, 0.38], Hair);
        if (look.Has(3)) yield return Part("Topknot", [0, 0.24, -0.05], "Sphere", [0.15, 0.13, 0.15], Hair);
    }

    private static IEnumerable<JsonObject> Face(bool stone)
    {
        string eyes = stone ? "#f0c040" : "#1d1410";
        yield return Part("EyeL", [-0.07, 0.03, 0.165], "Sphere", [0.055, 0.065, 0.03], eyes);
        yield return Part("EyeR", [0.07, 0.03, 0.165], "Sphere", [0.055, 0.065, 0.03], eyes);
        if (!stone) yield return Part("Mouth", [0, -0.08, 0.168], "Box", [0.08, 0.018, 0.02], "#9a4a3a");
    }

    // A golem partner: grey stone all over and larger.
    private static bool IsStone(ResourceUse use) =>
        use.Role == ContentRole.Partner && (use.Owner.Contains("Stone", StringComparison.Ordinal) || use.Owner.Contains("Golem", StringComparison.Ordinal));

    // The profession's weapon in the right hand, a partner's by the profession its name ends with; monks, monsters
    // and NPCs fight bare-handed.
    private static JsonObject? WeaponOf(ResourceUse use, string color) => use.Role switch
    {
        ContentRole.Profession => WeaponOf(use.Owner, color),
        ContentRole.Partner => WeaponOf(use.Owner[(use.Owner.LastIndexOf(' ') + 1)..], color),
        _ => null,
    };

    private static JsonObject? WeaponOf(string job, string color) => job switch
    {
        "Soldier" => PropModels.WeaponPiece("Blade", color),
        "Mage" => PropModels.WeaponPiece("Staff", color),
        "Shooter" => PropModels.WeaponPiece("Bow", color),
        _ => null,
    };
}
