/*
 * Turns a folder of config tables into one sorted list of the resource ids the generator has to
 * produce. All says which column of which table holds ids and what role they play; Collect walks
 * those links in order, loads the tables from their text files and lets each link read its cells.
 * The ids of FixedResources come after the tables'. An id keeps the role and owner of the first
 * use found, so the order of the entries in All decides between competing uses.
 */
using static Tools.ContentGen.ContentRole;
using static Tools.ContentGen.ResourceLink;

namespace Tools.ContentGen;

/// <summary>The table columns whose resources the generator writes.</summary>
internal static class ResourceLinks
{
    /// <summary>
    /// Joined with "Effect" and "CritEffect" into the column names of HurtEffectRule, so "Ston"
    /// reads StonEffect and StonCritEffect. Has to stay above All: static initializers run in
    /// textual order, and All would find null here otherwise.
    /// </summary>
    private static readonly string[] HurtMaterials = ["Flesh", "Ston", "Wood", "Metal"];
    /// <summary>
    /// Joined with "Sound" into the column names of TriggerSound, as in monkSound; it too has to
    /// stay above All.
    /// </summary>
    private static readonly string[] Professions = ["monk", "soldier", "mage", "shooter"];

    /// <summary>The rune models of the Sanskrit panel are their profession's figure, larger and bare-handed.</summary>
    public const string SanskritOwner = "Sanskrit ";

    /// <summary>
    /// A column may be listed twice when its cells mix roles: general_attack_list gives its field 1
    /// as an effect and its field 4 as a sound.
    /// </summary>
    public static IReadOnlyList<ResourceLink> All { get; } =
    [
        new("PlayerInfo", "bodyResID", Profession),
        new("PlayerInfo", "sanskritModelId", Profession, OwnerOf: (table, row) => SanskritOwner + table.Cell(row, "name")),
        new("PlayerInfo", "showModels", Showcase),
        .. Enumerable.Range(1, 7).Select(i => new ResourceLink("PlayerInfo", $"changeEffect{i}", BurstEffect)),
        new("PlayerInfo", "jobVoices", Sound),

        .. Enumerable.Range(1, 4).Select(i => new ResourceLink("Equipment", $"vmesh{i}", AvatarPart)),

        new("Monster", "modelResId", Monster),
        new("Monster", "privateBornEffect", BurstEffect, Field(0)),
        new("Monster", "publicBornEffect", BurstEffect, Field(0)),
        new("Monster", "deadEffect", BurstEffect),
        new("Monster", "bodyBombEffect", BurstEffect),
        new("Monster", "deadSound", Sound, Field(0)),

        new("Npc", "modelResId", Npc),
        new("Npc", "talkSoundId", Sound),
        new("Npc", "miniMapIconResId", Marker),

        new("SkillNew", "particleList", BurstEffect, Field(0)),
        new("SkillNew", "soundList", Sound, Field(1)),
        new("SkillNew", "hit_sound", Sound),
        new("SkillNew", "general_attack_list", BurstEffect, Field(1)),
        new("SkillNew", "general_attack_list", Sound, Field(4)),

        new("SkillBullet", "res_id", Bullet),
        .. new[] { "hit_effect_id", "onPierceAOEeffect", "onDestroyAOEeffect" }.Select(c => new ResourceLink("SkillBullet", c, BurstEffect)),
        .. new[] { "hit_sound_id", "onPierceAOEsound", "onDestroyAOEsound" }.Select(c => new ResourceLink("SkillBullet", c, Sound)),

        new("SkillTrap", "resId", Trap),
        .. new[] { "hitEffect", "bornEffect", "triggerEffect", "activeEffect", "deadEffect" }.Select(c => new ResourceLink("SkillTrap", c, BurstEffect, Field(0))),
        .. new[] { "hitSound", "bornSound", "triggerSound", "activeSound", "deadSound" }.Select(c => new ResourceLink("SkillTrap", c, Sound, Field(0))),

        new("Buff", "bornSoundId", Sound),
        new("Buff", "deadSoundId", Sound),
        new("Buff", "deadPublicEffectId", BurstEffect),
        .. new[] { "Monster", "Mage", "Soldier", "Monk", "Shooter" }.Select(p => new ResourceLink("Buff", "effects" + p, AuraEffect, Field(0))),

        .. HurtMaterials.SelectMany(m => new[] { m + "Effect", m + "CritEffect" }).SelectMany(c => new[]
        {
            new ResourceLink("HurtEffectRule", c, BurstEffect, Entry(0)),
            new ResourceLink("HurtEffectRule", c, Sound, Entry(1)),
        }),

        .. Professions.Select(p => new ResourceLink("TriggerSound", p + "Sound", Sound)),

        new("MainMap", "backgroundMusic", Music),

        new("Item", "dropModelID", AuraEffect),
        new("Item", "dropSoundResID", Sound),

        .. GrowthLinks.All,

        new("Objective", "show", ObjectiveModel),
    ];

    /// <summary>Every id the tables of <paramref name="configFolder"/> name and the fixed ones, once, with the role of its first use, sorted by id.</summary>
    public static IReadOnlyList<ResourceUse> Collect(string configFolder)
    {
        // Several links share a table, so each file is parsed once per call and looked up by table
        // name afterwards.
        var tables = new Dictionary<string, ConfigTable>();
        var uses = new SortedDictionary<int, ResourceUse>();
        foreach (var link in All)
        {
            if (!tables.TryGetValue(link.Table, out var table))
            {
                var path = Path.Combine(configFolder, link.Table + ".txt");
                // A table without a file adds no ids and raises no error; its other links test for
                // the file again and are skipped too.
                if (!File.Exists(path)) continue;
                tables[link.Table] = table = new ConfigTable(File.ReadAllText(path));
            }
            // TryAdd ignores an id already present, so one found first as a Monster model stays
            // that even if a later link reads it as an effect.
            foreach (var use in link.Read(table)) uses.TryAdd(use.Id, use);
        }
        // Added last, so a table's role and owner win over the fixed entry for the same id.
        foreach (var use in FixedResources.All) uses.TryAdd(use.Id, use);
        return [.. uses.Values];
    }
}
