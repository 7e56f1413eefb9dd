using System.Text.Json.Nodes;
using static Tools.ContentGen.Nodes;

namespace Tools.ContentGen;

/// <summary>
/// Particle effects: a one-shot burst (hits, births, deaths, skill flashes) or a looping aura (buffs), coloured
/// and sized by the effect's id.
/// </summary>
internal static class EffectModels
{
    public static JsonObject Build(ResourceUse use)
    {
        var look = new Variation(use.Id);
        bool aura = use.Role == ContentRole.AuraEffect;
        var system = new JsonObject
        {
            ["type"] = "ParticleSystem",
            ["duration"] = aura ? 2 : look.Between(0.4, 1.0),
            ["loop"] = aura,
            ["rateOverTime"] = aura ? 14 : 0,
            ["startLifetimeRange"] = Numbers(0.3, aura ? 1.2 : 0.7),
            ["startSpeedRange"] = aura ? Numbers(0.3, 0.8) : Numbers(1.5, look.Between(2.5, 5, 1)),
            ["startSizeRange"] = Numbers(0.1, look.Between(0.25, 0.5, 2)),
            ["startColor"] = look.Color(),
            ["startColorMax"] = look.Color(1),
            ["gravityModifier"] = aura ? -0.1 : 0.3,
            ["maxParticles"] = 48,
            ["shape"] = aura ? "Cone" : "Sphere",
            ["shapeAngle"] = 10,
            ["shapeRadius"] = aura ? 0.5 : 0.2,
            ["colorOverLifetime"] = new JsonArray(Fade(0, 1), Fade(1, 0)),
        };
        if (!aura) system["bursts"] = new JsonArray(new JsonObject { ["time"] = 0, ["count"] = (int)look.Between(12, 30, 3) });
        var renderer = new JsonObject { ["type"] = "ParticleSystemRenderer", ["shader"] = "Particles/Additive" };
        // An aura reseeds at each showing so buffs of the same kind never flicker in step.
        JsonArray components = aura ? [system, renderer, new JsonObject { ["type"] = "RuBhvParticleSetProbe", ["probeOn"] = true, ["randomFire"] = true }] : [system, renderer];
        var emitter = Node(aura ? "Aura" : "Burst", aura ? [0, 0.1, 0] : [0, 1, 0], components,
            rotation: aura ? [-90, 0, 0] : null, layer: null);
        return Node(use.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), children: [emitter], layer: null);
    }

    /// <summary>The lottery's effects, one burst per named child, each turned on by the panel when its draw plays.</summary>
    public static JsonObject Lottery(ResourceUse use) =>
        ModelData.Effect(Node(use.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), layer: null, children:
        [
            .. LotteryEffects.Select((name, i) => Node(name, [0, 0, 0], layer: null, children: [LotteryBurst(use.Id + i, name)])),
        ]));

    // Each burst is named after its effect, so the particle systems keep ids of their own.
    private static JsonObject LotteryBurst(int id, string effect)
    {
        var burst = Build(new ResourceUse(id, ContentRole.BurstEffect))["children"]![0]!.DeepClone().AsObject();
        burst["name"] = effect + "Burst";
        return burst;
    }

    public const int PracticeFirst = 401190, PracticeCount = 20;

    /// <summary>
    /// A practice effect: a glow the panel tints in its floor's colour. Four ids a colour: a part's mark and burst,
    /// then the floor's mark and burst, each the size of what it lights.
    /// </summary>
    public static JsonObject Practice(ResourceUse use)
    {
        int slot = (use.Id - PracticeFirst) % 4;
        var (width, height, depth) = slot switch { 0 => (220, 110, 3), 1 => (260, 140, 9), 2 => (200, 70, 5), _ => (260, 100, 8) };
        var glow = new JsonObject
        {
            ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Activity.json", ["sprite"] = "act_glow", ["spriteType"] = "Simple",
            ["width"] = width, ["height"] = height, ["depth"] = depth,
        };
        return Node(use.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), components: [glow], layer: null);
    }

    private static readonly string[] LotteryEffects = ["Effect_choujiang_zi_one", "Effect_choujiang_zi_ten", "Effect_choujiang_huang_one", "Effect_choujiang_huang_ten"];

    private static JsonObject Fade(double time, double alpha) => new() { ["time"] = time, ["color"] = Numbers(1, 1, 1, alpha) };
}
