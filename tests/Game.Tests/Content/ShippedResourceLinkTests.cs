/*
 * Checks resource ids in both directions: from a resource row to its file on disk, and from other
 * tables to a resource row. Links walks the tables and yields an id together with the kind its
 * user expects, and Every_named_resource_has_a_row_of_its_kind compares that with the row found.
 * The sound test does the same for the values of an enum. A new table column that names a resource
 * is covered only once Links yields it.
 */
using Engine.Application;
using Game.Config;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Tests.Config.Links;

namespace Game.Tests.Content;

/// <summary>Resource ids that tables name have a resource row of the right kind, and every row's file is there.</summary>
public sealed class ShippedResourceLinkTests : PackagedContent
{
    /// <summary>
    /// File endings that may follow a row's name, by kind; one existing file is enough, so an audio
    /// row may be shipped as .wav or as .ogg. Scenes are left out because their path is built
    /// differently. A kind that is neither a scene nor listed here is reported as missing.
    /// </summary>
    private static readonly Dictionary<KaResType, string[]> Extensions = new()
    {
        [KaResType.Config] = [".txt", ".xml", ".bytes"], [KaResType.Model] = [".json"], [KaResType.Effect] = [".json"],
        [KaResType.Audio] = [".wav", ".ogg"], [KaResType.Texture] = [".png"], [KaResType.UIPanel] = [".json"], [KaResType.UIAtlas] = [".json"],
    };

    /// <summary>
    /// Rows of the main map table that Links follows to their music, scenes and levels.
    /// </summary>
    private const int NewbieMap = 100, TownMap = 400001;

    private KaCfgResource Resources => Cfg.GetConfig<KaCfgResource>(KaCfgManager.ResourceConfigId)!;

    [Fact]
    public void Every_resource_row_names_a_file_that_is_there()
    {
        var root = ContentLocator.FindContentFolder();
        var missing = new List<string>();
        foreach (var id in Resources.GetTabKeys())
        {
            var row = Resources.TryGetTab(id)!;
            // A scene row is found by the last part of its name only, so "Maps/Town" would be
            // looked for as Scenes/Town.json. Other kinds keep their whole path and get an ending
            // added.
            bool found = row.Kind == KaResType.Scene
                ? File.Exists(Path.Combine(root, "Scenes", Path.GetFileName(row.ResName) + ".json"))
                : Extensions.TryGetValue(row.Kind, out var extensions) && extensions.Any(e => File.Exists(Path.Combine(root, row.ResName + e)));
            if (!found) missing.Add($"{id} {row.ResName} ({row.Kind})");
        }
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void Every_ui_sound_is_a_shipped_audio_resource()
    {
        // The enum's number is itself the resource id. An absent row gives null, which is not
        // Audio, so it is reported like a row of the wrong kind.
        var missing = Enum.GetValues<Game.Ui.RuUISoundType>().Where(sound => Resources.TryGetTab((int)sound)?.Kind != KaResType.Audio);
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_named_resource_has_a_row_of_its_kind()
    {
        var broken = new List<string>();
        foreach (var (where, id, kind) in Links())
        {
            // An id of 0 or less means that nothing is named, which is also how the "?? 0"
            // fallbacks in Links drop out.
            if (id <= 0) continue;
            var row = Resources.TryGetTab(id);
            // The text tells the two failures apart: "is no row, not Model" for an absent row, "is
            // Effect, not Model" for one of another kind.
            if (row is null || row.Kind != kind) broken.Add($"{where}: {id} is {(row is null ? "no row" : row.Kind.ToString())}, not {kind}");
        }
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    /// <summary>
    /// Yields each link as the table holds it, unset ids included, because the caller filters them.
    /// The text says which row and column to mend, and the kind is what the row must have, which is
    /// not always what the column's name suggests.
    /// </summary>
    private IEnumerable<(string Where, int Id, KaResType Kind)> Links()
    {
        foreach (var p in Rows<RuCfgPlayerInfoTab>(RuCfgPlayerInfo.Id))
            foreach (var model in new[] { p.BodyResID, p.SanskritBodyId, p.CreatShowModels })
                yield return ($"profession {p.Id}", model, KaResType.Model);
        foreach (var m in Rows<RuCfgMonsterTab>(RuCfgMonster.Id))
        {
            yield return ($"monster {m.Id} model", m.ModelResID, KaResType.Model);
            // Effects and sounds held in a nested object may be absent; they then yield 0, which
            // the caller skips.
            yield return ($"monster {m.Id} born effect", m.PublicBornEffect?.EffectResId ?? 0, KaResType.Effect);
            yield return ($"monster {m.Id} dead effect", m.DeadEffect, KaResType.Effect);
            yield return ($"monster {m.Id} bomb effect", m.BombEffect, KaResType.Effect);
            yield return ($"monster {m.Id} dead sound", m.DeadSound?.SoundId ?? 0, KaResType.Audio);
        }
        foreach (var n in Rows<RuCfgNpcTab>(RuCfgNpc.Id))
        {
            yield return ($"npc {n.Id} model", n.ModelResId, KaResType.Model);
            // The minimap marker is a model, not a texture.
            yield return ($"npc {n.Id} marker", n.MiniMapIconResId, KaResType.Model);
            foreach (var sound in n.TalkSounds ?? []) yield return ($"npc {n.Id} talk", sound, KaResType.Audio);
        }
        // Despite its column name, an item's drop model must be an effect row.
        foreach (var item in Rows<RuCfgItemTab>(RuCfgItem.Id))
            yield return ($"item {item.Id} drop model", item.ModelResId, KaResType.Effect);
        // One mesh column for each profession; a column left at 0 is skipped by the caller.
        foreach (var e in Rows<RuCfgEquipmentTab>(RuCfgEquipment.Id))
            foreach (var mesh in new[] { e.MonkMesh, e.ZhanshiMesh, e.FashiMesh, e.SheshouMesh })
                yield return ($"equipment {e.Id} mesh", mesh, KaResType.Model);
        foreach (var b in Rows<RuCfgSkillBulletTab>(RuCfgSkillBullet.Id))
        {
            // The flying body is a model, while what it shows on a hit is an effect. Traps below
            // follow the same split.
            yield return ($"bullet {b.Id}", b.ResID, KaResType.Model);
            yield return ($"bullet {b.Id} hit", b.HitEffectID, KaResType.Effect);
            foreach (var sound in b.HitSoundID) yield return ($"bullet {b.Id} hit sound", sound, KaResType.Audio);
        }
        foreach (var t in Rows<RuCfgSkillTrapTab>(RuCfgSkillTrap.Id))
        {
            yield return ($"trap {t.Id}", t.ResID, KaResType.Model);
            yield return ($"trap {t.Id} hit", t.HitEffect, KaResType.Effect);
        }
        foreach (var p in Rows<RuCfgPartnerMainTab>(RuCfgPartnerMain.Id))
        {
            yield return ($"partner {p.Id} model", p.ModelResId, KaResType.Model);
            yield return ($"partner {p.Id} public born effect", p.PublicBornEffect?.EffectResId ?? 0, KaResType.Effect);
            yield return ($"partner {p.Id} private born effect", p.PrivateBornEffect?.EffectResId ?? 0, KaResType.Effect);
            yield return ($"partner {p.Id} dead effect", p.DeadEffect, KaResType.Effect);
            yield return ($"partner {p.Id} dead sound", p.DeadSound?.SoundId ?? 0, KaResType.Audio);
            foreach (var voice in p.RandomVoice) yield return ($"partner {p.Id} voice", voice, KaResType.Audio);
        }
        foreach (var m in Rows<RuCfgMountMainTab>(RuCfgMountMain.Id))
            foreach (var model in new[] { m.ModelResId1, m.ModelResId2, m.ModelResId3, m.ModelResId4 })
                yield return ($"mount {m.Id} model", model, KaResType.Model);
        foreach (var w in Rows<RuCfgWingMainTab>(RuCfgWingMain.Id))
            yield return ($"wing {w.Id} model", w.ModelResId, KaResType.Model);
        // All five model columns are checked alike, the second model included.
        foreach (var f in Rows<RuCfgFashionTab>(RuCfgFashion.Id))
            foreach (var model in new[] { f.MonkModelId, f.SoldierModelId, f.MageModelId, f.ShooterModelId, f.SecondModelId })
                yield return ($"fashion {f.Id} model", model, KaResType.Model);
        foreach (var mapId in new[] { NewbieMap, TownMap })
        {
            // Both rows have to exist, since their fields are read straight away; an absent one
            // ends the test with an exception and not with a line in the list.
            var map = Table<RuCfgMainMap>(RuCfgMainMap.Id).TryGetTab(mapId)!;
            yield return ($"main map {mapId} music", map.BackgroundMusic, KaResType.Audio);
            // A main map can offer several candidates, and each brings its own scene and its own
            // level document, so both are checked for all of them.
            foreach (var candidate in map.RandomMaps)
            {
                yield return ($"main map {mapId} scene", candidate.MapResID, KaResType.Scene);
                yield return ($"main map {mapId} level", candidate.MapXmlID, KaResType.Config);
            }
        }
        foreach (var story in Rows<RuCfgStoryMapTab>(RuCfgStoryMap.Id))
        {
            yield return ($"story {story.Id} scene", story.MapResId, KaResType.Scene);
            yield return ($"story {story.Id} music", story.BackMusic, KaResType.Audio);
            // The level document is linked as a Config resource, the same kind the main maps use.
            yield return ($"story {story.Id} level", story.MapDiff01CfgId, KaResType.Config);
            // Preloaded resources are expected to be models; a story without a list adds nothing.
            foreach (var model in story.PreLoadRes ?? []) yield return ($"story {story.Id} preload", model, KaResType.Model);
        }
    }
}
