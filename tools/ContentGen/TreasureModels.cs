using System.Text.Json.Nodes;
using static Tools.ContentGen.Nodes;

namespace Tools.ContentGen;

/// <summary>
/// Treasures as the magic panels show them: the object its name says (a bell, a seal, a mirror; an orb on a stand
/// for any other), floating over its shadow and turning a little from side to side in "idle". Each stands about
/// as tall as a figure, front along +z, so the placements the panels give a standing figure frame it too.
/// </summary>
internal static class TreasureModels
{
    public const string ClipFolder = "Clips/Treasures";
    private const string Body = "Body";
    private const double Float = 0.12;

    public static JsonObject Build(ResourceUse use)
    {
        var look = new Variation(use.Id);
        JsonObject[] parts = Named(use.Owner, "Bell") ? Bell()
            : Named(use.Owner, "Seal") ? Seal()
            : Named(use.Owner, "Mirror") ? Mirror()
            : Orb(look.Color());
        var animation = new JsonObject { ["type"] = "Animation", ["default"] = "idle", ["clips"] = Texts(Clips().Select(c => $"{ClipFolder}/{c.Name}.json")) };
        return Node(use.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), components: [animation], children:
        [
            Node(Body, [0, Float, 0], children: [.. parts, Point("HUDPoint", 0, 1.9, 0), Point("BipPoint", 0, 0.9, 0)]),
            Node("Shadow", [0, 0, 0], [new JsonObject { ["type"] = "ProjectedShadow", ["size"] = 1.6 }], layer: null),
        ]);
    }

    // A temple bell: a dome on a waist that flares to a heavy lip, two bands, studs on its face, a clapper showing
    // under the lip and the yoke it hangs from.
    private static JsonObject[] Bell()
    {
        const string bronze = "#b5883e", dark = "#6e4a1e", light = "#d8ae62";
        return
        [
            Part("Clapper", [0, 0.02, 0], "Sphere", [0.16, 0.16, 0.16], dark),
            Part("Lip", [0, 0.14, 0], "Cylinder", [1.06, 0.09, 1.06], dark),
            Part("Flare", [0, 0.72, 0], "Cone", [1.0, 1.2, 1.0], bronze),
            Part("Waist", [0, 0.9, 0], "Cylinder", [0.6, 0.56, 0.6], bronze),
            Part("BandLow", [0, 0.64, 0], "Cylinder", [0.66, 0.06, 0.66], dark),
            Part("BandHigh", [0, 1.1, 0], "Cylinder", [0.64, 0.05, 0.64], dark),
            Part("Dome", [0, 1.17, 0], "Sphere", [0.6, 0.5, 0.6], bronze),
            .. new[] { -0.13, 0, 0.13 }.Select((x, i) => Part($"Stud{i + 1}", [x, 0.88, 0.29], "Sphere", [0.07, 0.07, 0.05], light)),
            Part("Crown", [0, 1.47, 0], "Cylinder", [0.14, 0.14, 0.14], dark),
            Part("PostL", [-0.12, 1.6, 0], "Box", [0.06, 0.2, 0.08], dark),
            Part("PostR", [0.12, 1.6, 0], "Box", [0.06, 0.2, 0.08], dark),
            Part("Yoke", [0, 1.72, 0], "Box", [0.34, 0.07, 0.1], dark),
        ];
    }

    // A square jade seal: the block with its red face underneath, a rim, and a round knob on a neck to lift it by.
    private static JsonObject[] Seal()
    {
        const string jade = "#4fa37a", dark = "#2f6e50";
        return
        [
            Part("Face", [0, 0.33, 0], "Box", [0.84, 0.05, 0.84], "#b23a3a"),
            Part("Block", [0, 0.72, 0], "Box", [0.8, 0.75, 0.8], jade),
            Part("Rim", [0, 1.12, 0], "Box", [0.88, 0.08, 0.88], dark),
            Part("Neck", [0, 1.28, 0], "Cylinder", [0.22, 0.26, 0.22], jade),
            Part("Knob", [0, 1.5, 0], "Sphere", [0.42, 0.36, 0.42], jade),
            Part("Mark", [0, 0.72, 0.405], "Box", [0.34, 0.34, 0.02], dark),
        ];
    }

    // A hand mirror of the sun: a bright round glass in a gold frame facing the viewer, rays round the frame, and
    // its handle below.
    private static JsonObject[] Mirror()
    {
        const string gold = "#d9a830", dark = "#8a6414";
        const double centre = 1.15, rayRadius = 0.62;
        return
        [
            Part("Pommel", [0, 0.08, 0], "Sphere", [0.16, 0.16, 0.16], dark),
            Part("Handle", [0, 0.35, 0], "Cylinder", [0.12, 0.5, 0.12], dark),
            Node("Frame", [0, centre, 0], [Mesh("Cylinder", [1.0, 0.1, 1.0], gold)], rotation: [90, 0, 0]),
            Node("Glass", [0, centre, 0.03], [Mesh("Cylinder", [0.8, 0.08, 0.8], "#eef4fa")], rotation: [90, 0, 0]),
            .. Enumerable.Range(0, 8).Select(i =>
            {
                double angle = i * 45, radians = angle * Math.PI / 180;
                return Node($"Ray{i + 1}", [-Math.Sin(radians) * rayRadius, centre + Math.Cos(radians) * rayRadius, 0],
                    [Mesh("Cone", [0.14, 0.22, 0.06], gold)], rotation: [0, 0, angle]);
            }),
        ];
    }

    private static JsonObject[] Orb(string color) =>
    [
        Part("Stand", [0, 0.2, 0], "Cylinder", [0.6, 0.2, 0.6], "#6e5a3a"),
        Part("Stem", [0, 0.5, 0], "Cylinder", [0.14, 0.45, 0.14], "#6e5a3a"),
        Part("Orb", [0, 1.05, 0], "Sphere", [0.7, 0.7, 0.7], color),
    ];

    private static bool Named(string owner, string word) => owner.Contains(word, StringComparison.Ordinal);

    /// <summary>The treasure's one clip: it bobs and turns a little either way, so it keeps facing the viewer.</summary>
    public static IEnumerable<ClipDocument> Clips()
    {
        yield return new ClipDocument("idle", "Loop", 4.0)
            .Curve(Body, "position", "y", 0, Float, 2, Float + 0.06, 4, Float)
            .Curve(Body, "rotation", "y", 0, -12, 2, 12, 4, -12);
    }
}
