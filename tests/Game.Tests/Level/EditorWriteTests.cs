/*
 * Round-trips level definitions between two ways of filling them: parsing an XML element and
 * calling EditorWrite. RoundTrips holds one labelled action per definition, and the theory runs
 * each through Check, which parses one object, writes its values into a new one and compares the
 * two. EditorWrite takes either a positional list, where the order carries the meaning, or named
 * rows, where the name does. The last test covers lists that are short, null or hold unknown
 * names.
 */
using System.Numerics;
using System.Xml;
using Game.Level;
using static Game.Tests.Level.LevelXml;
using Row = Game.Level.RuEditorRow;

namespace Game.Tests.Level;

/// <summary>Each definition parsed from an element and then written into a fresh one by an editing tool reads the same.</summary>
public sealed class EditorWriteTests
{
    /// <summary>
    /// The values function picks what is compared and must return something with value equality,
    /// such as a tuple, a string or an enumeration, since the two objects are distinct instances. A
    /// property left out of it is not checked.
    /// </summary>
    private static void Check<T>(string xml, Action<T, XmlElement> parse, Action<T, T> write, Func<T, object> values) where T : new()
    {
        var parsed = new T();
        parse(parsed, Element(xml));
        var fresh = new T();
        // The fresh object receives nothing from the XML, so whatever it holds afterwards came
        // through EditorWrite.
        write(parsed, fresh);
        Assert.Equal(values(parsed), values(fresh));
        // Guards against an empty success: if parsing and writing both did nothing, the two
        // objects would still be equal, but they would also equal an untouched one. At least one
        // value in the XML must therefore differ from the default.
        Assert.NotEqual(values(new T()), values(fresh));
    }

    /// <summary>
    /// Takes the base wrapper so that one method group fits the action of any derived type.
    /// Definitions that are filled in another way pass their own lambda: the monster needs its
    /// client and server halves parsed in turn, and the auto-fight point is filled by EditorWrite
    /// itself.
    /// </summary>
    private static void Parse(RuXmlLevel.BaseDataWrapper wrapper, XmlElement element) => wrapper.ParseData(element);

    /// <summary>
    /// Both vectors are non-zero, so a position or direction that is not carried over shows up as a
    /// difference.
    /// </summary>
    private const string Place = "pos=\"1;2;3\" dir=\"0;90;0\"";

    /// <summary>
    /// Positional lists must follow the order EditorWrite expects, which is not always that of the
    /// XML: the chest takes id, position, direction and then the simulate id, though "sid" comes
    /// second in its element. The trigger's second slot holds a text that must be passed over
    /// without shifting the later ones. Enumerations cast here are handed over as integers. The
    /// auto-fight point is filled with range before position and written back the other way round,
    /// so the order of rows does not matter.
    /// </summary>
    public static TheoryData<string, Action> RoundTrips => new()
    {
        { "air wall", () => Check<RuXmlLevel.AirwallWrapper>($"<airwall id=\"4\" disabled=\"1\" {Place} collider_args=\"2;2;2\"/>", Parse,
            (p, f) => f.EditorWrite([p.Id, p.DisableWhenLoad, p.Pos, p.Dir, p.Size]), w => (w.Id, w.DisableWhenLoad, w.Pos, w.Dir, w.Size)) },
        { "altar", () => Check<RuXmlLevel.AltarWrapper>($"<altar id=\"4\" {Place}/>", Parse,
            (p, f) => f.EditorWrite([p.AltarId, p.Pos, p.Dir]), w => (w.AltarId, w.Pos, w.Dir)) },
        { "chest", () => Check<RuXmlLevel.ChestWrapper>($"<chest id=\"4\" sid=\"9\" {Place}/>", Parse,
            (p, f) => f.EditorWrite([p.ChestId, p.Pos, p.Dir, p.SimulateId]), w => (w.ChestId, w.Pos, w.Dir, w.SimulateId)) },
        { "breakable item", () => Check<RuXmlLevel.BreakableItemWrapper>($"<break_item id=\"4\" sid=\"9\" {Place}/>", Parse,
            (p, f) => f.EditorWrite([p.ItemId, p.Pos, p.Dir, p.SimulateId]), w => (w.ItemId, w.Pos, w.Dir, w.SimulateId)) },
        { "camera", () => Check<RuXmlLevel.CameraDataWrapper>(
            "<camera campType=\"2\" cameraType=\"1\" cam_dir=\"1;2;3\" cam_off=\"4;5;6\" cam_y_limit=\"7;8;9\" cam_dis=\"3\"/>", Parse,
            (p, f) => f.EditorWrite([new Row("campType", (int)p.CampType), new Row("cameraType", (int)p.CameraType), new Row("cam_dir", p.CameraDir),
                new Row("cam_off", p.CameraOffset), new Row("cam_y_limit", p.CameraYLimit), new Row("cam_dis", p.CameraDistance)]),
            w => (w.CampType, w.CameraType, w.CameraDir, w.CameraOffset, w.CameraYLimit, w.CameraDistance)) },
        { "born area", () => Check<RuXmlLevel.BornAreaWrapper>("<born_area campType=\"1\"/>", Parse,
            (p, f) => f.EditorWrite([new Row("campType", (int)p.CampType)]), w => w.CampType) },
        { "auto-fight point", () => Check<RuXmlLevel.AutoFightPointWrapper>("<p/>", (w, _) => w.EditorWrite([new Row("range", 3f), new Row("position", Vector3.Zero)]),
            (p, f) => f.EditorWrite([new Row("position", p.Position), new Row("range", p.Range)]), w => (w.Position, w.Range)) },
        { "auto-fight way", () => Check<RuXmlLevel.AutoFightWayWrapper>("<afway campType=\"2\"/>", Parse,
            (p, f) => f.EditorWrite([new Row("campType", (int)p.CampType)]), w => w.CampType) },
        { "magic globe", () => Check<RuXmlLevel.MagicGlobeWrapper>($"<mgg d_id=\"5\" {Place}/>", Parse,
            (p, f) => f.EditorWrite([new Row("d_id", p.ID), new Row("pos", p.Pos), new Row("dir", p.Dir)]), w => (w.ID, w.Pos, w.Dir)) },
        { "magic globe species", () => Check<RuXmlLevel.MagicGlobeSpeciesWrapper>("<mgg_spec d_id=\"5\" pos=\"1;2;3\" limitNum=\"2\" usy=\"0\"/>", Parse,
            (p, f) => f.EditorWrite([new Row("pos", p.Position), new Row("d_id", p.ID), new Row("limitNum", p.LimitNum), new Row("usy", p.UseSameYOffset)]),
            w => (w.Position, w.ID, w.LimitNum, w.UseSameYOffset)) },
        { "monster", () => Check<RuXmlLevel.MonsterWrapper>($"<monster simu_id=\"3\" mon_id=\"4\" delay=\"1.5\" {Place} bfm=\"1\" ma=\"idle\" mal=\"2\"/>",
            (w, e) => { w.ParseClientData(e); w.ParseServerData(e); },
            (p, f) => f.EditorWrite([new Row("simu_id", p.SimulateId), new Row("mon_id", p.MonsterId), new Row("delay", p.BornDelayTime),
                new Row("pos", p.BornPos), new Row("dir", p.BornDir), new Row("bfm", p.IsBornFromModel), new Row("ma", p.ModelAnim), new Row("mal", p.ModelAnimLayer)]),
            w => (w.SimulateId, w.MonsterId, w.BornDelayTime, w.BornPos, w.BornDir, w.IsBornFromModel, w.ModelAnim, w.ModelAnimLayer)) },
        { "spawner", () => Check<RuXmlLevel.SpawnerWrapper>("<spawner id=\"3\" repeatType=\"2\" param0=\"4\" boos_sp=\"1\"/>", Parse,
            (p, f) => f.EditorWrite([new Row("id", p.Id), new Row("repeatType", (int)p.RepeatType), new Row("param0", p.Param0), new Row("boos_sp", p.IsBossSpawner)]),
            w => (w.Id, w.RepeatType, w.Param0, w.IsBossSpawner)) },
        { "way", () => Check<RuXmlLevel.WayWrapper>("<way id=\"3\" time=\"2.5\" wtt=\"2\"/>", Parse,
            (p, f) => { f.EditorWrite([p.WayId, p.TotalTime]); f.EditorWrite([new Row("wtt", (int)p.WayTweenType)]); },
            w => (w.WayId, w.TotalTime, w.WayTweenType)) },
        { "way point", () => Check<RuXmlLevel.WayPointWrapper>(
            $"<way_point {Place} dst=\"0.5\" anim=\"run\" anim_layer=\"1\" anim_speed=\"2\" acft=\"0.3\" effect=\"7\" eff_time=\"1\" lk=\"Hi\" sct=\"2\" delay_time=\"3\" time=\"4\"/>",
            (w, e) => w.ParseData(e),
            (p, f) =>
            {
                // These ten values go by position, and two of them are easily swapped: DelayTime
                // is the fifth and DelayShowTime the tenth.
                f.EditorWrite([p.Pos, p.Dir, p.AnimName, p.EffectId, p.DelayTime, p.UsedTime, p.AnimSpeed, p.AnimLayer, p.EffectTime, p.DelayShowTime]);
                // The remaining three values go by name in a second call, which must leave the ten
                // already set as they are. The comparison joins all thirteen into one text.
                f.EditorWrite([new Row("lk", p.LanuageKey), new Row("sct", p.ShowChatBoxTime), new Row("acft", p.AnimCrossFadeTime)]);
            },
            w => $"{w.Pos} {w.Dir} {w.DelayShowTime} {w.AnimName} {w.AnimLayer} {w.AnimSpeed} {w.AnimCrossFadeTime} {w.EffectId} {w.EffectTime} {w.LanuageKey} {w.ShowChatBoxTime} {w.DelayTime} {w.UsedTime}") },
        { "npc", () => Check<RuXmlLevel.NPCWrapper>($"<npc id=\"4\" {Place} way=\"6\"/>", Parse,
            (p, f) => { f.EditorWrite([p.NpcId, p.Pos, p.Dir]); f.EditorWrite([new Row("way", p.WayID)]); }, w => (w.NpcId, w.Pos, w.Dir, w.WayID)) },
        { "player", () => Check<RuXmlLevel.PlayerDataWrapper>($"<player {Place}/>", Parse,
            (p, f) => f.EditorWrite(p.BornPos, p.BornDir), w => (w.BornPos, w.BornDir)) },
        { "scene object", () => Check<RuXmlLevel.SceneObjectWrapper>($"<scene_obj res_id=\"4\" {Place}/>", Parse,
            (p, f) => f.EditorWrite([p.ModelResId, p.Pos, p.Dir]), w => (w.ModelResId, w.Pos, w.Dir)) },
        { "trap", () => Check<RuXmlLevel.TrapWrapper>($"<trap camp_type=\"1\" id=\"4\" {Place}/>", Parse,
            (p, f) => f.EditorWrite([(int)p.CampType, p.TrapId, p.Pos, p.Dir]), w => (w.CampType, w.TrapId, w.Pos, w.Dir)) },
        { "point list", () => Check<RuXmlLevel.TransformsWrapper>("<trans type=\"3\"/>", Parse,
            (p, f) => f.EditorWrite([new Row("type", (int)p.Type)]), w => w.Type) },
        { "trigger", () => Check<RuXmlLevel.TriggerWrapper>($"<trigger id=\"4\" disabled=\"1\" {Place} collider_type=\"2\" collider_args=\"1;2;0\"/>", Parse,
            (p, f) => f.EditorWrite([p.Id, "not read", p.DisableWhenLoad, p.Pos, p.Dir, p.ColliderType, p.Size]),
            w => (w.Id, w.DisableWhenLoad, w.Pos, w.Dir, w.ColliderType, w.Size)) },
        { "trigger event", () => Check<RuXmlLevel.TriggerEventWrapper>("<trigger_event type=\"2\" once=\"1\"/>", Parse,
            (p, f) => f.EditorWrite([(int)p.EventType, p.Once]), w => (w.EventType, w.Once)) },
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void A_parsed_definition_written_into_a_fresh_one_reads_the_same(string kind, Action check)
    {
        // The kind only labels the case; the work is in the action.
        Assert.NotEmpty(kind);
        check();
    }

    [Fact]
    public void A_short_list_sets_only_its_first_values_and_unknown_or_nameless_rows_are_ignored()
    {
        // Direction and simulate id are set beforehand, so the test can tell "left alone" from
        // "reset to default".
        var chest = new RuXmlLevel.ChestWrapper { Dir = Vector3.One, SimulateId = 9 };
        // Two values for four slots: id becomes 4 and position (2, 2, 2), while the slots past the
        // end of the list keep (1, 1, 1) and 9.
        chest.EditorWrite([4, new Vector3(2)]);
        Assert.Equal((4, new Vector3(2), Vector3.One, 9), (chest.ChestId, chest.Pos, chest.Dir, chest.SimulateId));
        // A null item skips its slot but still takes up its place: the id stays 4 and the zero
        // vector lands in the position.
        chest.EditorWrite([null, Vector3.Zero]);
        // A null list changes nothing and does not throw.
        chest.EditorWrite(null);
        Assert.Equal((4, Vector3.Zero), (chest.ChestId, chest.Pos));

        var camera = new RuXmlLevel.CameraDataWrapper();
        // An unknown name and a null name come before the good row, so reading 6 also proves that
        // neither of them stops the loop or spills its value into the distance.
        camera.EditorWrite([new Row("zoom", 4f), new Row(null, 5f), new Row("cam_dis", 6f)]);
        Assert.Equal(6f, camera.CameraDistance);
    }
}
