using static Tools.ContentGen.ContentRole;

namespace Tools.ContentGen;

/// <summary>The resources the client loads by a fixed id rather than through a table.</summary>
internal static class FixedResources
{
    public static IReadOnlyList<ResourceUse> All { get; } =
    [
        new(300001, Empty),
        new(300232, Marker, "player"),
        new(300235, Marker, "people"),
        new(300281, Marker, "team"),
        new(300311, BigMarker, "player ex"),
        new(300284, BurstEffect, "confirm foot"),
        new(401168, BurstEffect, "confirm head"),
        new(400942, BurstEffect, "relive"),
        new(401099, BurstEffect, "click ground"),
        new(401309, BurstEffect, "frozen dead"),
        new(503290, Sound, "bomb dead"),
        new(503291, Sound, "frozen dead"),
        new(300287, LotteryModel, "Legend"),
        new(300288, LotteryModel, "Epic"),
        new(401580, LotteryEffect, "lottery"),
        // Practice: per colour a part's mark and burst, then the floor's.
        .. Enumerable.Range(EffectModels.PracticeFirst, EffectModels.PracticeCount).Select(id => new ResourceUse(id, PracticeEffect, "practice")),
        new(401551, BurstEffect, "family flag small"),
        new(401552, BurstEffect, "family flag large"),
        // Drops: money by count band, landing glows, collect trails by quality and the legend sound.
        .. Enumerable.Range(400650, 5).Select(id => new ResourceUse(id, AuraEffect, "silver")),
        .. Enumerable.Range(401298, 5).Select(id => new ResourceUse(id, AuraEffect, "gold")),
        new(401304, AuraEffect, "diamond"),
        new(401151, AuraEffect, "purple glow"),
        new(400102, AuraEffect, "orange glow"),
        .. Enumerable.Range(400316, 5).Select(id => new ResourceUse(id, BurstEffect, "drop trail")),
        new(503143, Sound, "legend drop"),
        // The newbie battle's hero, and the empty bodies of people drawn past the shown count.
        new(940001, Profession, "Monk"),
        new(940002, Empty),
        new(940003, Empty),
        new(940004, Empty),
        new(940005, Empty),
        new(940006, Empty),
        // The female base body and the cloth she wears by default.
        new(900003, Profession, "Mage"),
        new(900303, AvatarPart, "cloth"),
    ];
}
