/*
 * Main settles the content folder, reads the config tables and hands them to Write, which empties
 * the generated folders, writes the clips, then one file for each resource use by its role, and
 * last the skill documents. Every file goes through one GeneratedFiles, which gathers a row for
 * each file that has an id. Main merges those rows into Config/Resource.txt only after Write has
 * returned.
 */
using System.Globalization;
using Engine.Application;

namespace Tools.ContentGen;

/// <summary>Writes the generated game content; see <see cref="Usage"/>.</summary>
public static class Program
{
    private const string Usage = """
        Usage: dotnet run --project tools/ContentGen -- [content folder]

        Writes the models, effects, clips, sounds and music that the tables of Config/ name, into the content folder
        (the repository's content/ by default), replacing what it wrote before:
          Models/Characters/<id>.json   professions, NPCs, monsters and partners of rigid parts, with the clips they play
          Models/Mounts, Models/Wings   mounts (seated on their shield point) and wings, with their clips
          Models/Characters/<id>.json   also the treasures the magic panels show, with their clip
          Models/Bullets, Models/Traps  skill bullets and traps
          Models/Props, Models/Parts    the fixed empty prefab and minimap markers, the female body's cloth
          Effects/Battle/<id>.json      particle bursts and buff auras
          Clips/Characters, Clips/Traps, Clips/Mounts, Clips/Wings, Clips/Treasures  the clips of those models
          Sounds/<id>.wav, Music/<id>.wav short generated tones
          Config/Skill_*.xml            the six skill documents, an element for every trigger the skill rows name
          Config/Resource.txt           the rows of all of them, as one block sorted by id
        Re-run it after changing a table that names a resource.
        """;

    /// <summary>
    /// The type stored in a resource row beside its id. Sounds and music take theirs inside
    /// GeneratedFiles.Wave, so they have none here.
    /// </summary>
    private const int ModelType = 3, EffectType = 4;

    public static int Main(string[] args)
    {
        // The && binds first: two or more arguments, or a lone -h or --help, print the usage. Only
        // the lone help flag counts as success; any other single argument is taken as the content
        // folder.
        if (args.Length > 1 || args.Length == 1 && args[0] is "-h" or "--help")
        {
            Console.WriteLine(Usage);
            return args.Length == 1 ? ExitCodes.Ok : ExitCodes.Failed;
        }
        var content = args.Length == 1 ? args[0] : Path.Combine(FindRepository(), "content");
        var config = Path.Combine(content, "Config");
        var resourceTable = Path.Combine(config, "Resource.txt");
        // This check must come before Write, which deletes folders under the content path; a
        // mistyped path stops here with nothing removed.
        if (!File.Exists(resourceTable))
        {
            Console.Error.WriteLine($"{content} is not a content folder: Config/Resource.txt is missing.");
            return ExitCodes.Failed;
        }
        // The three arguments are evaluated before Write starts, so an exception while reading the
        // tables leaves the earlier content in place.
        var files = Write(content, ResourceLinks.Collect(config), CharacterClipNames(config), SkillRows(config));
        Console.WriteLine($"Wrote {files.Rows.Count} resources.");
        AtlasGen.ResourceRows.Update(resourceTable, files.Rows);
        return ExitCodes.Ok;
    }

    /// <summary>
    /// Clearing comes first, as it would delete anything written before it. Repeated ids are not
    /// merged: each use writes its file and adds its own row, so the caller passes each id once.
    /// </summary>
    internal static GeneratedFiles Write(string content, IReadOnlyList<ResourceUse> uses, IReadOnlyList<string> clips, ConfigTable skills)
    {
        var files = new GeneratedFiles(content);
        files.Clear();
        // Clips are written without an id and so get no row; models name them by path. A name
        // found in several lists is written again to the same path.
        foreach (var name in clips) files.Json($"{CharacterClips.Folder}/{name}", CharacterClips.Of(name).ToJson());
        foreach (var name in CharacterClips.Showcase) files.Json($"{CharacterClips.Folder}/{name}", CharacterClips.Of(name).ToJson());
        foreach (var name in CharacterClips.Lottery) files.Json($"{CharacterClips.Folder}/{name}", CharacterClips.Of(name).ToJson());
        foreach (var clip in PropModels.Clips()) files.Json($"{PropModels.TrapClipFolder}/{clip.Name}", clip.ToJson());
        foreach (var clip in MountModels.Clips()) files.Json($"{MountModels.ClipFolder}/{clip.Name}", clip.ToJson());
        foreach (var clip in WingModels.Clips()) files.Json($"{WingModels.ClipFolder}/{clip.Name}", clip.ToJson());
        foreach (var clip in TreasureModels.Clips()) files.Json($"{TreasureModels.ClipFolder}/{clip.Name}", clip.ToJson());
        foreach (var use in uses)
        {
            // The bare id is the file name. Clear relies on this in Sounds and Music, where it
            // deletes only files with all-digit names, such as 503290.wav.
            var id = use.Id.ToString(CultureInfo.InvariantCulture);
            // There is no default case: a role without one writes no file and adds no row,
            // silently, so a new role needs its case here.
            switch (use.Role)
            {
                case ContentRole.Profession or ContentRole.Npc or ContentRole.Monster or ContentRole.Partner:
                    files.Json($"Models/Characters/{id}", ModelData.Character(CharacterModels.Build(use, clips)), use.Id, ModelType);
                    break;
                case ContentRole.Showcase:
                    files.Json($"Models/Characters/{id}", ShowcaseModels.Build(use, clips), use.Id, ModelType);
                    break;
                case ContentRole.LotteryModel:
                    // Built as a monster under the same id, but given only "idle" and the lottery
                    // clips instead of the full list.
                    files.Json($"Models/Characters/{id}", ModelData.Character(CharacterModels.Build(use with { Role = ContentRole.Monster }, ["idle", .. CharacterClips.Lottery])), use.Id, ModelType);
                    break;
                case ContentRole.LotteryEffect:
                    files.Json($"Effects/Ui/{id}", EffectModels.Lottery(use), use.Id, EffectType);
                    break;
                case ContentRole.PracticeEffect:
                    files.Json($"Effects/Ui/{id}", EffectModels.Practice(use), use.Id, EffectType);
                    break;
                case ContentRole.Mount:
                    files.Json($"Models/Mounts/{id}", ModelData.Character(MountModels.Build(use)), use.Id, ModelType);
                    break;
                case ContentRole.Treasure:
                    files.Json($"Models/Characters/{id}", ModelData.Character(TreasureModels.Build(use)), use.Id, ModelType);
                    break;
                case ContentRole.ObjectiveModel:
                    // ObjectiveModels.Build already applies ModelData.Character; wrapping it again
                    // here would add the flash and transform components twice.
                    files.Json($"Models/Characters/{id}", ObjectiveModels.Build(use), use.Id, ModelType);
                    break;
                case ContentRole.Wing:
                    files.Json($"Models/Wings/{id}", WingModels.Build(use), use.Id, ModelType);
                    break;
                case ContentRole.Bullet:
                    files.Json($"Models/Bullets/{id}", PropModels.Bullet(use), use.Id, ModelType);
                    break;
                case ContentRole.Trap:
                    files.Json($"Models/Traps/{id}", PropModels.Trap(use), use.Id, ModelType);
                    break;
                case ContentRole.Empty:
                    files.Json($"Models/Props/{id}", PropModels.Empty(use), use.Id, ModelType);
                    break;
                case ContentRole.Marker or ContentRole.BigMarker:
                    // One folder serves both roles; PropModels.Marker picks the layer from the
                    // role.
                    files.Json($"Models/Props/{id}", PropModels.Marker(use), use.Id, ModelType);
                    break;
                case ContentRole.AvatarPart:
                    files.Json($"Models/Parts/{id}", PropModels.AvatarPart(use), use.Id, ModelType);
                    break;
                case ContentRole.BurstEffect or ContentRole.AuraEffect:
                    files.Json($"Effects/Battle/{id}", ModelData.Effect(EffectModels.Build(use)), use.Id, EffectType);
                    break;
                case ContentRole.Sound:
                    // The tone depends on the id alone, so a changed owner text leaves the sound
                    // as it was.
                    files.Wave($"Sounds/{id}", ToneWriter.Sound(use.Id), use.Id);
                    break;
                case ContentRole.Music:
                    files.Wave($"Music/{id}", ToneWriter.Music(use.Id), use.Id);
                    break;
            }
        }
        // Takes the same GeneratedFiles, so rows it adds reach Main with the others.
        SkillDocuments.Write(files, skills);
        return files;
    }

    internal static ConfigTable SkillRows(string config)
    {
        // A missing table does not stop the run; the rows are then read from empty text.
        var path = Path.Combine(config, "SkillNew.txt");
        return new ConfigTable(File.Exists(path) ? File.ReadAllText(path) : "");
    }

    /// <summary>
    /// The clips the characters play: the common ones, every skill's, every NPC's and every monster's taunt (the
    /// name before the ';' of its sneer cell), once each in a fixed order.
    /// </summary>
    internal static IReadOnlyList<string> CharacterClipNames(string config)
    {
        // A copy, so the shared list stays unchanged. Names keep the order of first appearance:
        // common, skills, NPCs, monsters.
        var names = new List<string>(CharacterClips.Common);
        foreach (var (table, column) in new[] { ("SkillNew", "anim_name"), ("Npc", "animName"), ("Monster", "aiSneerParams") })
        {
            var path = Path.Combine(config, table + ".txt");
            if (!File.Exists(path)) continue;
            foreach (var cell in new ConfigTable(File.ReadAllText(path)).Column(column))
            {
                // The cut applies to all three columns: "taunt;3" gives "taunt", a cell without
                // ';' stays whole, and ";3" gives an empty name, which is skipped.
                var name = cell.Split(';')[0];
                if (name.Length > 0 && !names.Contains(name)) names.Add(name);
            }
        }
        return names;
    }

    private static string FindRepository()
    {
        // Climbs from the program's own folder, not the working directory, to the nearest one
        // holding Client.slnx. If none does, the working directory is used, and Main's check of
        // Resource.txt decides whether it will do.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Client.slnx"))) return dir.FullName;
        return Directory.GetCurrentDirectory();
    }
}
