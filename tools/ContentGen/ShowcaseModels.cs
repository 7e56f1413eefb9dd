using System.Text.Json.Nodes;
using static Tools.ContentGen.Nodes;

namespace Tools.ContentGen;

/// <summary>
/// A profession's showcase on the hero creation screen: its body with a round stage, the role-creation helper's
/// three camera views (whole figure, close-up, wide), its fog colour and the stage the views move.
/// </summary>
internal static class ShowcaseModels
{
    /// <summary>The fog colour per profession, monk first.</summary>
    private static readonly string[] FogColors = ["#6a5a88", "#884a3a", "#3a5a78", "#4a6a3a"];

    /// <summary>The body the game knows as the profession's, carrying the helper, with the stage and the camera's focus added.</summary>
    public static JsonObject Build(ResourceUse use, IReadOnlyList<string> clips)
    {
        int job = Array.IndexOf(Professions, use.Owner) + 1;
        var showcase = ModelData.Character(CharacterModels.Build(use with { Role = ContentRole.Profession }, [.. clips, .. CharacterClips.Showcase]));
        var stage = Node("Stage", [0, -1.11, 20], [Mesh("Cylinder", [3, 0.2, 3], "#7a6a58")]);
        stage["id"] = "stage";
        var focus = Point("Focus", 0, 1.1, 0);
        focus["id"] = "focus";
        showcase["children"]!.AsArray().Add(stage);
        showcase["children"]!.AsArray().Add(focus);
        showcase["components"]!.AsArray().Add(new JsonObject
        {
            ["type"] = "RuBhvPnRoleHelper", ["myJob"] = job, ["camID"] = 0, ["camOrders"] = Numbers(0, 1, 2),
            ["targets"] = Texts(["focus", "focus", "focus"]), ["distances"] = Numbers(4.5, 2.5, 7),
            ["angles"] = Numbers(0, 6, 25, 2, -30, 14), ["offsets"] = Numbers(0, 0, 0, 0, 0.5, 0, 0, -0.3, 0),
            ["objs"] = Texts([FigureId, "stage"]), ["fogColor"] = FogColors[Math.Clamp(job - 1, 0, FogColors.Length - 1)],
        });
        return showcase;
    }

    /// <summary>The body's first mesh, the figure itself; hiding it leaves the stage standing.</summary>
    private const string FigureId = "mesh1";

    private static readonly string[] Professions = ["Monk", "Soldier", "Mage", "Shooter"];
}
