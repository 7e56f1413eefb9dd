/*
 * Checks shipped scenes and level documents by loading them and comparing the result with counts
 * and ids written out here. Level tests pass a document's root element to a RuXmlLevel and then
 * query that object, while scene tests load a scene by name, step the host and look objects up by
 * name or tag. The walkable ground test does both, because its points come from the level and the
 * ground from the scene. Tests that end in AssertNoLogLine also fail on trouble that was only
 * logged, so a reader that skips bad data with a warning does not pass.
 */
using System.Numerics;
using System.Xml;
using Engine;
using Engine.Scenes;
using Game.Config;
using Game.Core.Player;
using Game.Level;
using Game.Scene.Preview;
using Game.Tests.Config.Links;
using PointType = Game.Level.RuXmlLevel.TransformsWrapper.TransformType;

namespace Game.Tests.Content;

/// <summary>The newbie battle and the town: their scenes and level documents read whole, as their states read them.</summary>
public sealed class ShippedLevelTests : PackagedContent
{
    /// <summary>
    /// A missing or malformed file throws here, so the calling test stops before it parses
    /// anything.
    /// </summary>
    private static XmlElement Root(string file)
    {
        var document = new XmlDocument();
        document.Load(Path.Combine(Engine.Assets.Content.Assets.ContentRoot, "Config", file));
        return document.DocumentElement!;
    }

    [Fact]
    public void The_newbie_level_holds_its_waves_gates_and_boss()
    {
        var level = new RuXmlLevel(910001);
        level.ParseLocalBattleData(Root("Level_Newbie.xml"), RuDungeonType.TuiTu);
        Assert.Equal(4, level.Spawners.Count());
        // The boss is found by its flag and then fetched by its id, so spawner 4 must stay the
        // only boss spawner and hold exactly one monster wrapper.
        Assert.Equal([4], level.Spawners.Where(s => s.IsBossSpawner).Select(s => s.Id));
        Assert.Equal(10, Assert.Single(level.GetSpawnerWrapper(4)!.MonsterWrappers).SimulateId);
        // Its graph, not triggers, calls the waves, so a wave never comes twice.
        Assert.Empty(level.TriggerWrappers);
        Assert.Equal(2, level.AirwallWrappers.Count);
        Assert.NotNull(level.GetCameraDataWrapper(RuCampType.Bright));
        Assert.NotNull(level.GetCameraDataWrapper(RuCampType.Dark));
        Assert.True(level.IsHaveBornPos(RuCampType.Bright));
        Assert.NotEmpty(level.GetAllPoint(PointType.Relive)!);
        Assert.NotEmpty(level.GetAllPoint(PointType.Boss0)!);
        Assert.NotEmpty(level.GetAutoFightWayWrapper(RuCampType.Bright).AutoFightPoint);
        // The level stores bare monster ids, so each is looked up in the monster table; the
        // message names the id that has no row.
        var monsters = Table<RuCfgMonster>(RuCfgMonster.Id);
        Assert.All(level.Spawners.SelectMany(s => s.MonsterWrappers), m => Assert.True(monsters.ContainsKey(m.MonsterId), $"monster {m.MonsterId}"));
        AssertNoLogLine();
    }

    [Fact]
    public void The_newbie_hero_has_the_level_row_its_attributes_come_from() =>
        Assert.NotNull(Table<RuCfgLevelUp>(RuCfgLevelUp.Id).TryGetTab(RuCfgLevelUp.ConvertTabID((int)RuCharJob.Monk, RuDataPlayer.NewbieLevel)));

    [Fact]
    public void The_town_level_places_its_npcs_on_their_ways()
    {
        var level = new RuXmlLevel(910002);
        level.ParseRemoteBattleData(Root("Level_Town.xml"), RuDungeonType.MainCity, 400001, 0);
        // The comparison is by sequence, so reordering the NPCs in the document fails it just as a
        // missing one does.
        Assert.Equal([1001, 1002, 1003, 1004], level.NPCWrappers.Select(n => n.NpcId));
        // A WayID of 0 stands for no way and is skipped; another value has to be the id of a way
        // declared in the same level.
        var ways = level.Ways.Select(w => w.WayId).ToHashSet();
        Assert.All(level.NPCWrappers.Where(n => n.WayID != 0), n => Assert.Contains(n.WayID, ways));
        Assert.Equal(4, level.SceneObjList.Count);
        Assert.True(level.IsHaveBornPos(RuCampType.Bright));
        AssertNoLogLine();
    }

    [Fact]
    public void The_servers_default_born_position_the_offline_start_and_every_npc_and_way_point_stand_on_the_towns_walkable_ground()
    {
        // The ground ray and the navigation sample ask the running scene, so the load and one step
        // come before any point is tested.
        Assert.NotNull(SceneManager.LoadScene("Town"));
        Host.Step();
        var level = new RuXmlLevel(910002);
        level.ParseRemoteBattleData(Root("Level_Town.xml"), RuDungeonType.MainCity, 400001, 0);
        var born = global::Game.Scene.Battle.RuBattleBase.CityDefaultBornPos;
        // The points carry a label so that the failure text can say which of them is off the
        // ground. The two loops step through -4, -2, 0, 2 and 4 on each axis, which gives 25
        // points around the born position.
        var points = new List<(string What, Vector3 At)>();
        // A spread around the default born position: the server's positions lie near it.
        for (int dx = -4; dx <= 4; dx += 2)
            for (int dz = -4; dz <= 4; dz += 2)
                points.Add(($"born {dx},{dz}", born + new Vector3(dx, 0, dz)));
        // Unlike the born position, this one is written out here and does not follow a change in
        // the game's code.
        points.Add(("offline start", new Vector3(0, 0, -8)));
        points.AddRange(level.NPCWrappers.Select(n => ($"npc {n.NpcId}", n.Pos)));
        points.AddRange(level.Ways.SelectMany(w => w.Points).Select(p => ($"way point of npc way", p.Pos)));
        var off = points.Where(p => !OnWalkableGround(p.At)).Select(p => $"{p.What} {p.At}").ToList();
        Assert.True(off.Count == 0, string.Join("\n", off));
    }

    /// <summary>
    /// A point passes when terrain lies under it and the navigation mesh has a place close by. The
    /// mesh may answer with a spot beside the point, so the distance is measured again on X and Z
    /// alone: 0.3 off on both axes is about 0.42 and passes, 0.4 on both is about 0.57 and does
    /// not.
    /// </summary>
    private static bool OnWalkableGround(Vector3 at)
    {
        if (!global::Game.Scene.Behaviours.KaRaycastMove.RaycastTerrain(at + Vector3.UnitY * 10, 20).IsHit) return false;
        return Engine.Navigation.NavMesh.SamplePosition(at, out var hit, 0.5f, Engine.Navigation.NavMesh.AllAreas)
            && Vector2.Distance(new Vector2(hit.Position.X, hit.Position.Z), new Vector2(at.X, at.Z)) < 0.5f;
    }

    [Theory]
    [InlineData("Newbie")]
    [InlineData("Town")]
    [InlineData("Forest")]
    public void The_scene_loads_with_ground_walls_camera_and_navigation(string name)
    {
        Assert.NotNull(SceneManager.LoadScene(name));
        Assert.Equal(global::Game.Framework.KaLayers.TerrainLand, GameObject.Find("Ground")!.Layer);
        Assert.Equal(2, GameObject.Find("Wall1")!.Layer);
        Assert.NotNull(GameObject.FindWithTag("MainCamera"));
        Host.Step();
        AssertNoLogLine();
    }

    [Theory]
    [InlineData("NewbiePreview", 14)]
    [InlineData("TownPreview", 12)]
    public void The_preview_places_every_monster_npc_decor_and_profession_body_playing_idle(string scene, int placed)
    {
        // The scan precedes the load because the Preview object has to come back carrying its
        // RuLevelPreview component, which is read below.
        ComponentRegistry.Scan(typeof(RuLevelPreview).Assembly);
        Assert.NotNull(SceneManager.LoadScene(scene));
        Host.Step(2);
        var preview = GameObject.Find("Preview")!.GetComponent<RuLevelPreview>()!;
        Assert.Equal(placed, preview.Placed.Count);
        Assert.All(preview.Placed, p => Assert.True(p.Placed.GetComponent<Engine.Animation.Animation>()!.IsPlaying("idle"), $"model {p.ModelId}"));
        Assert.NotNull(GameObject.Find("Ground"));
        AssertNoLogLine();
    }

    /// <summary>
    /// The files are found by pattern, so a new Level_ document is tested without a change here;
    /// sorting keeps the cases in a steady order.
    /// </summary>
    public static TheoryData<string> LevelFiles => new(Directory.GetFiles(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config"), "Level_*.xml")
        .Select(Path.GetFileName).Order().Select(f => f!));

    /// <summary>A shipped level is read whole, as every road checks it: nothing skipped, repeated or unresolved, its graph able to go on.</summary>
    [Theory]
    [MemberData(nameof(LevelFiles))]
    public void Every_shipped_level_reads_with_no_fault(string file)
    {
        // The id and dungeon type are the same for all files, so the town document goes through
        // the local reader here as well.
        var level = new RuXmlLevel(1);
        level.ParseLocalBattleData(Root(file), RuDungeonType.TuiTu);
        Assert.Empty(level.Faults);
        AssertNoLogLine();
    }

    /// <summary>
    /// Anything logged above or below Info counts, and the texts become the failure message.
    /// </summary>
    private void AssertNoLogLine()
    {
        var lines = Log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Text).ToList();
        Assert.True(lines.Count == 0, string.Join("\n", lines));
    }
}
