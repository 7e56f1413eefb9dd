using System.Text.Json.Nodes;
using static Tools.ContentGen.Nodes;

namespace Tools.ContentGen;

/// <summary>
/// Mounts: a four-legged steed of rigid parts with a saddle whose shield point seats the rider, varied by coat,
/// size and horn from its id, playing "idle" and "run"; its blob shadow hangs on the shadow point at the hooves.
/// </summary>
internal static class MountModels
{
    public const string ClipFolder = "Clips/Mounts";
    private const string Body = "Body", Eye = "#1d1410", Hoof = "#2a2320";

    public static JsonObject Build(ResourceUse use)
    {
        var look = new Variation(use.Id);
        string coat = look.Color(), dark = look.Color(1), trim = look.Color(2);
        // The head carries a darker muzzle, eyes and ears; the neck rises to it from the chest.
        var head = Part("Head", [0, 0.72, 1.12], "Box", [0.28, 0.3, 0.5], coat,
        [
            Point("HUDPoint", 0, 0.7, 0),
            Part("Muzzle", [0, -0.05, 0.27], "Box", [0.24, 0.22, 0.16], dark),
            Part("EyeL", [-0.145, 0.06, 0.08], "Sphere", [0.04, 0.06, 0.06], Eye),
            Part("EyeR", [0.145, 0.06, 0.08], "Sphere", [0.04, 0.06, 0.06], Eye),
            Part("EarL", [-0.09, 0.2, -0.14], "Box", [0.07, 0.16, 0.05], dark),
            Part("EarR", [0.09, 0.2, -0.14], "Box", [0.07, 0.16, 0.05], dark),
            .. look.Has(1) ? [Part("Horn", [0, 0.24, 0.06], "Cone", [0.08, 0.3, 0.08], "#d9d2c0")] : Array.Empty<JsonObject>(),
        ]);
        var neck = Node("Neck", [0, 0.38, 0.86], [Mesh("Box", [0.26, 0.62, 0.3], coat)], rotation: [35, 0, 0], children:
        [
            Part("Mane", [0, 0.04, -0.16], "Box", [0.08, 0.6, 0.08], dark),
        ]);
        var body = Node(Body, [0, 1.0, 0], children:
        [
            Node("Torso", [0, 0, 0], [Mesh("Capsule", [0.62, 1.8, 0.62], coat)], rotation: [90, 0, 0]),
            neck,
            head,
            Leg("LegFL", -0.2, 0.62, dark), Leg("LegFR", 0.2, 0.62, dark),
            Leg("LegBL", -0.2, -0.62, dark), Leg("LegBR", 0.2, -0.62, dark),
            Part("Blanket", [0, 0.29, -0.1], "Box", [0.68, 0.05, 0.8], dark),
            Part("Saddle", [0, 0.34, -0.1], "Box", [0.5, 0.12, 0.6], trim, Point("ShieldPoint", 0, 0.06, 0)),
            Point("BipPoint", 0, 0, 0), Point("ChestPoint", 0, 0.1, 0.7),
            Node("Tail", [0, 0.1, -0.92], [Mesh("Capsule", [0.12, 0.7, 0.12], dark)], rotation: [-30, 0, 0]),
        ]);
        double scale = look.Between(0.95, 1.15, 3);
        var root = Node(use.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), components:
        [
            new JsonObject { ["type"] = "Animation", ["default"] = "idle", ["clips"] = Texts(Clips().Select(c => $"{ClipFolder}/{c.Name}.json")) },
        ], children: [body, Node("Shadow", [0, 0, 0], [new JsonObject { ["type"] = "ProjectedShadow", ["size"] = 2.4 }], layer: null)]);
        if (scale != 1) root["scale"] = Numbers(scale, scale, scale);
        return root;
    }

    // A leg hangs from its hip pivot and reaches the ground.
    private static JsonObject Leg(string name, double x, double z, string color) =>
        Node(name, [x, -0.25, z], children:
        [
            Part("Upper" + name, [0, -0.375, 0], "Capsule", [0.15, 0.75, 0.15], color),
            Part("Hoof" + name[3..], [0, -0.71, 0], "Cylinder", [0.19, 0.08, 0.19], Hoof),
        ]);

    /// <summary>The clips every mount plays: a breathing stand and a gallop of its four legs.</summary>
    public static IEnumerable<ClipDocument> Clips()
    {
        yield return new ClipDocument("idle", "Loop", 2.0)
            .Curve(Body, "position", "y", 0, 1, 1, 1.02, 2, 1)
            .Curve($"{Body}/Head", "rotation", "x", 0, 0, 1, 8, 2, 0);
        var run = new ClipDocument("run", "Loop", 0.5)
            .Curve(Body, "position", "y", 0, 1, 0.125, 1.08, 0.25, 1, 0.375, 1.08, 0.5, 1)
            .Curve($"{Body}/Head", "rotation", "x", 0, -6, 0.25, 6, 0.5, -6);
        foreach (var (leg, sign) in new[] { ("LegFL", 1), ("LegBR", 1), ("LegFR", -1), ("LegBL", -1) })
            run.Curve($"{Body}/{leg}", "rotation", "x", 0, -35 * sign, 0.25, 35 * sign, 0.5, -35 * sign);
        yield return run;
    }
}
