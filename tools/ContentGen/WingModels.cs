using System.Text.Json.Nodes;
using static Tools.ContentGen.Nodes;

namespace Tools.ContentGen;

/// <summary>
/// Wings hung on the hero's wing point: two hinged fans of three or four feathers, varied by colour and span from
/// their id, beating slowly in "idle" and fast in "run".
/// </summary>
internal static class WingModels
{
    public const string ClipFolder = "Clips/Wings";

    public static JsonObject Build(ResourceUse use)
    {
        var look = new Variation(use.Id);
        double span = look.Between(0.6, 1.0);
        int feathers = look.Has(0) ? 4 : 3;
        string inner = look.Color(), outer = look.Color(1);
        var animation = new JsonObject { ["type"] = "Animation", ["default"] = "idle", ["clips"] = Texts(Clips().Select(c => $"{ClipFolder}/{c.Name}.json")) };
        return Node(use.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), components: [animation],
            children: [Fan("WingL", -1, span, feathers, inner, outer), Fan("WingR", 1, span, feathers, inner, outer)]);
    }

    // Broad feathers fan out from the hinge and overlap into one wing, each longer and higher than the one below.
    private static JsonObject Fan(string name, int side, double span, int feathers, string inner, string outer)
    {
        var pieces = Enumerable.Range(0, feathers).Select(i =>
        {
            double length = span * (0.7 + 0.1 * i);
            var feather = Part($"Feather{i + 1}", [side * length / 2, 0, 0], "Box", [length, 0.2, 0.03], i == feathers - 1 ? outer : inner);
            return Node($"Quill{i + 1}", [0, 0.06 * i, -0.01 * i], children: [feather], rotation: [0, 0, side * (4 + 10 * i)], layer: null);
        });
        return Node(name, [side * 0.06, 0, 0], children: [.. pieces], layer: null);
    }

    /// <summary>The clips every pair of wings plays, which swing both fans about their hinges.</summary>
    public static IEnumerable<ClipDocument> Clips()
    {
        yield return Beat("idle", 1.6, 15, 35);
        yield return Beat("run", 0.5, 5, 55);
    }

    private static ClipDocument Beat(string name, double length, double open, double closed) => new ClipDocument(name, "Loop", length)
        .Curve("WingL", "rotation", "y", 0, open, length / 2, closed, length, open)
        .Curve("WingR", "rotation", "y", 0, -open, length / 2, -closed, length, -open);
}
