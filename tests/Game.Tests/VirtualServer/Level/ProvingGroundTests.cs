/*
 * Loads one packaged level document and checks it in two ways. The first test reads the parsed
 * level and the packaged tables and demands a spread of spawner, trigger, trap and globe kinds.
 * The second builds the content in a ProvingRoom, adds a player, touches off triggers and updates
 * the room for ten seconds while collecting its messages. It then checks spawners, traps, altars
 * and globes, and fails on any log line above Info outside the player's own admission.
 */
using System.Numerics;
using System.Xml;
using Engine;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Tests.Config.Links;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Level;

/// <summary>The packaged proving ground, set up and run by an in-process room over the packaged tables.</summary>
public sealed class ProvingGroundTests : PackagedContent
{
    /// <summary>
    /// Opens the room's creation calls to the test, in a LiLian room with one client.
    /// </summary>
    private sealed class ProvingRoom() : OneClientRoom(RuDungeonType.LiLian)
    {
        public VSEntityGod AddGod(RuCampType camp) => CreateGod(camp, RuCharJob.None, 1);

        /// <summary>
        /// Admission has to succeed before the base values are written, and InfoMgr.Reset comes
        /// last, after the values it is to work from.
        /// </summary>
        public VSEntityPlayer AddPlayer(Vector3 position)
        {
            var player = new VSEntityPlayer(NewEntityId(), RuCampType.Bright, new VSPlayerData { PlayerGUID = 1, Job = RuCharJob.Monk });
            Assert.True(Admit(player, position, Vector3.Zero, VSEntityState.Live));
            var p = player.InfoMgr.BaseProperty;
            (p.MaxHP, p.MoveSpeed, p.WeaponSpeed) = (100000, 3, 100);
            player.InfoMgr.Reset(true);
            return player;
        }
    }

    /// <summary>
    /// Parses the document anew on each call, so a run that changes its level cannot affect the
    /// other test. The dungeon type matches the one ProvingRoom is built with.
    /// </summary>
    private static RuXmlLevel Level()
    {
        var document = new XmlDocument();
        document.Load(Path.Combine(Engine.Assets.Content.Assets.ContentRoot, "Config", "Level_Proving.xml"));
        var level = new RuXmlLevel(910004);
        level.ParseLocalBattleData(document.DocumentElement, RuDungeonType.LiLian);
        return level;
    }

    [Fact]
    public void The_proving_ground_holds_every_kind_of_level_content()
    {
        var level = Level();
        // Compares the whole sequence in document order, so adding, removing or reordering a
        // spawner in the level breaks this line.
        Assert.Equal([SpawnerRepeatType.None, SpawnerRepeatType.AutoOneByOne, SpawnerRepeatType.AutoRound, SpawnerRepeatType.ByLogicRound],
            level.Spawners.Select(s => s.RepeatType));
        Assert.Equal([1, 2, 3], level.TriggerWrappers.Select(t => t.ColliderType).Distinct().Order());
        Assert.Equal(5, level.TriggerWrappers.SelectMany(t => t.EventWrappers).Select(e => e.EventType).Distinct().Count());
        Assert.Equal([RuCampType.Bright, RuCampType.Dark], level.Traps.Select(t => t.CampType).Distinct().Order());
        var traps = Rows<RuCfgSkillTrapTab>(RuCfgSkillTrap.Id).ToList();
        // These three counts are exact: the packaged trap rows must use four different timers,
        // shapes and moves, and a row of a fifth kind fails as surely as a lost one.
        Assert.Equal(4, traps.Select(t => t.TimerType).Distinct().Count());
        Assert.Equal(4, traps.Select(t => t.ShapeType).Distinct().Count());
        Assert.Equal(4, traps.Select(t => t.MoveLogicType).Distinct().Count());
        var serverEvents = Rows<RuCfgMagicGlobeTab>(RuCfgMagicGlobe.Id).SelectMany(g => g.Events ?? []).Select(e => e.EventType).ToHashSet();
        // The first argument is the required subset, so the globe rows may use other event types
        // as well as these three.
        Assert.Superset(new HashSet<int> { 12, 20001, 20002 }, serverEvents);
    }

    [Fact]
    public void A_room_sets_the_proving_ground_up_and_runs_every_spawner_trap_and_trigger_without_an_error()
    {
        // The monsters cast their packaged skills, which read the skill documents.
        RuStaticXmlLoader.LoadAllStaticXmlConfig();
        // Loading goes on over several steps, so the test waits here until every document is ready
        // before any monster can cast.
        StepUntil(RuStaticXmlLoader.IsAllPreapre);
        var room = new ProvingRoom { LevelConfig = Level() };
        // The gods come first because each trap below is created under the god of its own camp.
        foreach (var camp in new[] { RuCampType.Bright, RuCampType.Dark, RuCampType.OutLands }) room.AddGod(camp);
        foreach (var trigger in room.LevelConfig.TriggerWrappers) room.CreateLevelTrigger(trigger);
        foreach (var trap in room.LevelConfig.Traps)
            room.CreateTrap(room.GetGod(trap.CampType)!, trap.TrapId, 0, room.ClientPosToServerPos(trap.Pos), trap.Dir);
        foreach (var altar in room.LevelConfig.Altars) room.CreateAltar(altar.AltarId, room.ClientPosToServerPos(altar.Pos), altar.Dir);
        foreach (var chest in room.LevelConfig.Chests)
            Assert.NotNull(room.CreateChestItem(chest.ChestId, chest.SimulateId, room.ClientPosToServerPos(chest.Pos), chest.Dir));
        foreach (var item in room.LevelConfig.BreakableItems)
            Assert.NotNull(room.CreateBreakableItem(item.ItemId, item.SimulateId, room.ClientPosToServerPos(item.Pos), item.Dir));
        // Marks where the set-up lines end. With 20 lines here and 5 more from adding the player,
        // indexes 20 to 24 are left out of the final check, and 0 to 19 and 25 onwards are judged.
        int setUpLines = Log.Lines.Count;
        room.AddPlayer(new Vector3(8, 0, -15));
        // The bare test player is born without speeds, which its own reset reports.
        var playerLines = Log.Lines.Count - setUpLines;
        // The safe area needs a player walking in, which the trigger tests cover.
        foreach (int id in new[] { 1, 2, 4 }) room.TouchOffTrigger(id);

        var sent = new List<KaNetPacket>();
        // A hundred updates of 0.1 s make ten seconds, and the queue is emptied after each one so
        // that the list holds the messages in sending order.
        for (int i = 0; i < 100; i++)
        {
            room.Update(0.1f);
            while (room.PickMsg() is { } msg) sent.Add(msg);
        }
        // The test activates no spawner directly, so all four must have been started by the
        // level's own content.
        Assert.All(new[] { 1, 2, 3, 4 }, id => Assert.NotNull(room.GetActiveSpawner(id)));
        Assert.Equal(3, sent.OfType<PK_BC_CreateTrap>().Count());
        Assert.Contains(room.Entities, e => e is VSEntityMonster { EntityState: VSEntityState.Live });
        Assert.NotEmpty(sent.OfType<PK_BC_AltarUsed>());
        Assert.Contains(room.Entities, e => e is VSEntityMagicGlobe { ConfigId: 504, EntityState: VSEntityState.Live });
        var problems = Log.Lines.Where((l, i) => l.Level != LogLevel.Info && (i < setUpLines || i >= setUpLines + playerLines))
            .Select(l => l.Text).ToList();
        // Joins the offending lines into the failure message, so a failing run shows what was
        // logged.
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        room.Destroy();
    }
}
