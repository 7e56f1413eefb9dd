/*
 * Covers the life of spawner slots, from activation through creation and battle to death, rebirth
 * and new rounds. Spawner, Monster and Species write the level text, Activate loads and starts it,
 * and Slots exposes the slots whose MState the tests follow. Slot states move on when the room is
 * updated, so most steps are a change, then an update, then a check. Tests of random placement
 * build their own seeded rooms and check a rule that holds for any start, not one fixed result.
 */
using System.Numerics;
using Game.Framework.Net.Messages.Battle;
using Game.VirtualServer;
using static Game.VirtualServer.Wrapper;

namespace Game.Tests.VirtualServer.Level;

public sealed partial class SpawnerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the room and its log begin empty every time.
    /// </summary>
    private readonly LevelRoom _room = new();

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// What param0 does depends on repeatType: with type 1 a value of 3000 gives a rebirth after 3
    /// s, and with type 3 a value of 1 refuses a round while anything lives.
    /// </summary>
    private static string Spawner(int id, int repeatType, int param0, string children) =>
        $"<group type=\"1\"><spawner id=\"{id}\" repeatType=\"{repeatType}\" param0=\"{param0}\">{children}</spawner></group>";

    /// <summary>
    /// The delay is in seconds. The attribute bfm="1" holds the monster after creation until it is
    /// released by its simulate id.
    /// </summary>
    private static string Monster(int simulateId, float delay = 0, string attributes = "", string children = "") =>
        $"<monster simu_id=\"{simulateId}\" mon_id=\"1\" delay=\"{delay}\" pos=\"1;0;1\" dir=\"0;90;0\" {attributes}>{children}</monster>";

    /// <summary>
    /// num is the number of slots and limitNum how many of them a round fills: 5 and 2 give five
    /// slots with two placed. A limit of 0 fills all, and one above num is cut to num.
    /// </summary>
    private static string Species(int num, int limitNum, float interval = 0) =>
        $"<monster_spec mon_id=\"1\" area_type=\"0\" interval=\"{interval}\" num=\"{num}\" limitNum=\"{limitNum}\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"100\"/>";

    /// <summary>
    /// Asserts the activation itself, so a refused spawner fails here and not later on a null.
    /// </summary>
    private ActiveSpawner Activate(string level, int id = 1)
    {
        _room.Load(level);
        Assert.True(_room.SetActiveSpawner(id));
        return _room.GetActiveSpawner(id)!;
    }

    /// <summary>
    /// The list is a copy but its slots are the live objects, so it can be fetched once and read
    /// again after each update. Every slot of the species must be a monster slot.
    /// </summary>
    private static List<MonsterStateWrapper> Slots(ActiveSpawner spawner, int species = 0) =>
        spawner.Species[species].Wrappers.Cast<MonsterStateWrapper>().ToList();

    [Fact]
    public void A_spawner_without_repeat_keeps_level_ids_waits_its_delay_and_holds_a_born_from_model_monster()
    {
        var spawner = Activate(Spawner(1, 0, 0, Monster(11, delay: 1) + Monster(12, attributes: "bfm=\"1\"")));
        var (late, held) = (Slots(spawner)[0], Slots(spawner)[1]);

        // Monster 12 has no delay and is created by this first update, but stays out of battle;
        // monster 11 is still waiting out its second.
        _room.Update(0.1f);
        Assert.Equal((12, MState.Create), (held.SimulateId, held.State));
        Assert.Equal(VSEntityState.None, held.Owner!.EntityState);
        Assert.Equal((MState.WaitingToCreate, null), (late.State, late.Owner));

        // Brings the total to 1.1 s, just past the delay of monster 11.
        _room.Run(1.0f);
        Assert.Equal((11, MState.JoinBattle, VSEntityState.Live), (late.SimulateId, late.State, late.Owner!.EntityState));
        Assert.Equal(MState.Create, held.State);
        // The held monster was created first and has the lower entity id, so the reversed order
        // puts the late one in front.
        Assert.Equal([late.Owner, held.Owner], _room.SimulateMonsters.Cast<VSEntityObject>().OrderBy(m => m.EntityID).Reverse());

        // The release shows in the slot's state after the next update.
        _room.SetMonsterBornFromModel(12);
        _room.Update(0.1f);
        Assert.Equal((MState.JoinBattle, VSEntityState.Live), (held.State, held.Owner!.EntityState));
    }

    /// <summary>
    /// A way point makes the slot pass through Simulate, announced to the client by a message,
    /// before it joins the battle.
    /// </summary>
    [Fact]
    public void A_monster_entry_walks_create_simulate_and_live_and_ends_its_birth_at_the_way_end()
    {
        var spawner = Activate(Spawner(1, 0, 0, Monster(11, children: Game.Tests.Level.LevelXml.WayPoint)));
        var slot = Slots(spawner)[0];
        _room.Update(0.1f);
        Assert.Equal((MState.Simulate, VSEntityState.Simulating), (slot.State, slot.Owner!.EntityState));
        Assert.Contains(_room.Drain(), m => m is PK_BC_CharSimulate s && s.EntityId == slot.Owner.EntityID);

        // SimulateTotalTime is read from the slot, so the run lasts as long as this way needs,
        // plus 0.1 s.
        _room.Run(slot.SimulateTotalTime + 0.1f);
        Assert.Equal((MState.JoinBattle, VSEntityState.Live), (slot.State, slot.Owner!.EntityState));
        // Without ground below, the monster stands a little above its way end.
        Assert.Equal(slot.BornEndPos + Vector3.UnitY * 0.1f, slot.Owner.Trans!.Position);
    }

    [Fact]
    public void A_one_by_one_spawner_reborns_a_dead_monster_under_a_new_id_three_seconds_after_the_death()
    {
        var spawner = Activate(Spawner(1, 1, 3000, Monster(11)));
        var slot = Slots(spawner)[0];
        // A repeating spawner gives its slot an id from the dynamic range and keeps the level's id
        // 11 in FromSimulateId; each rebirth takes the next id.
        Assert.Equal(VSRoomBase.BeginDynamicSimulateID, slot.SimulateId);
        Assert.Equal(11, slot.FromSimulateId);
        _room.Run(0.2f);
        var first = (VSEntityMonster)slot.Owner!;
        first.InfoMgr.KillSelf();

        _room.Update(0.1f);
        Assert.Equal(MState.WaitReborn, slot.State);
        double seenDead = _room.BattleTime;
        while (slot.State == MState.WaitReborn) _room.Update(0.1f);
        // Time moves in steps of 0.1 s, so the rebirth may come up to one step after the 3 s; the
        // 1e-6 allows for rounding.
        Assert.True(_room.BattleTime >= seenDead + 3 - 1e-6 && _room.BattleTime < seenDead + 3.1 + 1e-6);
        Assert.Equal(VSRoomBase.BeginDynamicSimulateID + 1, slot.SimulateId);
        Assert.NotSame(first, slot.Owner);
        Assert.Equal(slot.SimulateId, ((VSEntityMonster)slot.Owner!).SimulateId);
        Assert.Equal(ActiveSpawner.EndlessCount, spawner.GetCurrentLiveCount());
    }

    /// <summary>
    /// One death of two is not enough, and the round is accepted only when both are dead. The last
    /// call names spawner 2, which was never activated, and is refused too.
    /// </summary>
    [Fact]
    public void A_logic_round_spawner_with_parameter_one_refuses_a_round_while_anything_lives()
    {
        var spawner = Activate(Spawner(1, 3, 1, Monster(11) + Monster(12)));
        _room.Run(0.2f);
        Assert.False(_room.TriggerSpawnerRound(1));

        var slots = Slots(spawner);
        ((VSEntityMonster)slots[0].Owner!).InfoMgr.KillSelf();
        _room.Update(0.1f);
        Assert.False(_room.TriggerSpawnerRound(1));

        ((VSEntityMonster)slots[1].Owner!).InfoMgr.KillSelf();
        _room.Update(0.1f);
        Assert.True(_room.TriggerSpawnerRound(1));
        Assert.All(slots, s => Assert.Equal(MState.WaitingToCreate, s.State));
        _room.Update(0.1f);
        Assert.All(slots, s => Assert.Equal(VSEntityState.Live, s.Owner!.EntityState));
        Assert.False(_room.TriggerSpawnerRound(2));
    }

    /// <summary>
    /// Three of five slots are filled, so one death leaves three free but only one monster short.
    /// The round therefore sets one slot waiting, and the other two free ones end at None, with
    /// none left at Dead.
    /// </summary>
    [Fact]
    public void A_logic_round_refills_only_as_many_free_slots_as_died()
    {
        var spawner = Activate(Spawner(1, 3, 0, Species(5, 3)));
        _room.Run(0.2f);
        var slots = Slots(spawner);
        ((VSEntityMonster)slots.First(s => s.Owner is not null).Owner!).InfoMgr.KillSelf();
        _room.Update(0.1f);
        Assert.True(_room.TriggerSpawnerRound(1));
        Assert.Equal(1, slots.Count(s => s.State == MState.WaitingToCreate));
        Assert.Equal(2, slots.Count(s => s.State == MState.None));
    }

    /// <summary>
    /// The run may wrap past the end: a start at slot 4 places 4 and 0, which appear here as [0,
    /// 4]. No update has run, so the live count of 2 already includes slots still waiting to
    /// create.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_limit_below_the_entry_count_places_a_contiguous_run_from_a_seeded_start(int seed)
    {
        using var room = new LevelRoom(seed: seed);
        room.Load(Spawner(1, 0, 0, Species(5, 2)));
        Assert.True(room.SetActiveSpawner(1));
        var placed = room.GetActiveSpawner(1)!.Species[0].Wrappers
            .Select((w, i) => (w, i)).Where(p => p.w.State == MState.WaitingToCreate).Select(p => p.i).ToList();
        Assert.Equal(2, placed.Count);
        Assert.True(placed[1] - placed[0] == 1 || placed is [0, 4]);
        Assert.Equal(2, room.GetActiveSpawner(1)!.Species[0].GetLiveCount());
    }

    [Fact]
    public void A_limit_above_the_entry_count_is_cut_to_the_count_and_a_species_without_entries_places_nothing()
    {
        var spawner = Activate(Spawner(1, 0, 0, Species(3, 9) + Species(0, 4)));
        Assert.All(Slots(spawner), s => Assert.Equal(MState.WaitingToCreate, s.State));
        Assert.Equal((3, 0), (spawner.Species[0].GetEveryRoundCount(), spawner.Species[1].GetEveryRoundCount()));
        _room.Update(0.1f);
        Assert.Equal(3, _room.GetSpawnerCurrentLiveMonsterCount(1));
        Assert.Equal(3, _room.Entities.Count);
    }

    /// <summary>
    /// Types 1 and 3 answer int.MaxValue, while 0 and 2 answer the two monsters alive. Spawner 2 is
    /// not in the level, and both queries answer int.MaxValue for it as well.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, int.MaxValue)]
    [InlineData(2, 2)]
    [InlineData(3, int.MaxValue)]
    public void Live_monster_counts_are_endless_for_spawners_that_refill_themselves(int repeatType, int expected)
    {
        Activate(Spawner(1, repeatType, 0, Monster(11) + Monster(12)));
        _room.Update(0.1f);
        Assert.Equal(expected, _room.GetSpawnerLiveMonsterCount(1));
        Assert.Equal(int.MaxValue, _room.GetSpawnerLiveMonsterCount(2));
        Assert.Equal(int.MaxValue, _room.GetSpawnerCurrentLiveMonsterCount(2));
    }

    /// <summary>
    /// Spawner 9 is absent from the level, so its activation fails and its entity query returns
    /// null, not an empty list.
    /// </summary>
    [Fact]
    public void A_second_activation_is_refused_with_its_line_and_an_undescribed_spawner_creates_nothing()
    {
        Activate(Spawner(1, 0, 0, Monster(11)));
        Assert.False(_room.SetActiveSpawner(1));
        Assert.True(_room.Log.Has($"Repeat setActive spawner {_room} spawnerid 1"));
        Assert.False(_room.SetActiveSpawner(9));
        Assert.Null(_room.GetSpawnerEntitys(9));
    }

    /// <summary>
    /// Both spawners hold a monster with id 12, and one call frees only that of spawner 1, so the
    /// other stays at Create.
    /// </summary>
    [Fact]
    public void A_born_from_model_call_releases_the_monster_of_the_first_spawner_that_holds_its_id()
    {
        _room.Load(Spawner(1, 0, 0, Monster(12, attributes: "bfm=\"1\"")) + Spawner(2, 0, 0, Monster(12, attributes: "bfm=\"1\"")));
        Assert.True(_room.SetActiveSpawner(1));
        Assert.True(_room.SetActiveSpawner(2));
        _room.Update(0.1f);
        _room.SetMonsterBornFromModel(12);
        _room.Update(0.1f);
        Assert.Equal((MState.JoinBattle, MState.Create),
            (Slots(_room.GetActiveSpawner(1)!)[0].State, Slots(_room.GetActiveSpawner(2)!)[0].State));
    }

    /// <summary>
    /// The waited list is not checked at every update: after 0.3 s it is untouched, and at 0.4 s
    /// the inactive spawner 9 is dropped. Spawner 1 stays until its monster is dead and the next
    /// check comes round.
    /// </summary>
    [Fact]
    public void A_waited_spawner_leaves_the_list_once_emptied_and_an_inactive_one_at_the_first_check_with_its_line()
    {
        Activate(Spawner(1, 0, 0, Monster(11)));
        _room.WaitedSpawners.AddRange([1, 9]);
        _room.Run(0.3f);
        Assert.Equal([1, 9], _room.WaitedSpawners);
        _room.Update(0.1f);
        Assert.Equal([1], _room.WaitedSpawners);
        Assert.True(_room.Log.Has("should not get here, can't get logic spawner 9"));

        _room.KillSpawnerEntitys(1);
        _room.Run(0.3f);
        Assert.Equal([1], _room.WaitedSpawners);
        _room.Update(0.1f);
        Assert.Empty(_room.WaitedSpawners);
    }

    [Fact]
    public void Killing_a_spawners_entities_leaves_every_placed_slot_dead_and_queries_find_its_entities()
    {
        var spawner = Activate(Spawner(1, 0, 0, Monster(11) + Monster(12)));
        _room.Update(0.1f);
        var monster = _room.GetSpawnerEntity(1, 12);
        Assert.Same(Slots(spawner)[1].Owner, monster);
        Assert.Equal(2, _room.GetSpawnerEntitys(1)!.Count);

        _room.KillSpawnerEntitys(1);
        // The slots are already dead and without owner before any update, so the monster has to be
        // fetched beforehand to check its own state.
        Assert.All(Slots(spawner), s => Assert.Equal((MState.Dead, null), (s.State, s.Owner)));
        Assert.Equal(VSEntityState.Dead, monster!.EntityState);
        _room.Update(0.1f);
        Assert.Equal(0, _room.GetSpawnerLiveMonsterCount(1));
    }

    [Fact]
    public void Globe_entries_appear_at_once_and_a_globe_without_a_row_counts_dead_at_the_next_update()
    {
        // Globe 99 has no row in the table. Its slot gets no owner and sends no message in the
        // first update, and the second update marks it dead.
        var spawner = Activate(Spawner(1, 0, 0, "<mgg d_id=\"1\" pos=\"2;0;2\" dir=\"0;0;0\"/><mgg d_id=\"99\" pos=\"0;0;0\" dir=\"0;0;0\"/>"));
        _room.Update(0.1f);
        var slots = spawner.Species[0].Wrappers;
        Assert.IsType<VSEntityMagicGlobe>(slots[0].Owner);
        Assert.Null(slots[1].Owner);
        Assert.Single(_room.Sent<PK_BC_CreateMagicGlobe>());
        _room.Update(0.1f);
        Assert.Equal(MState.Dead, slots[1].State);
        Assert.Equal(1, spawner.GetCurrentLiveCount());
    }

    /// <summary>
    /// Monster 999 has no row, so nothing is created; were the slot not counted dead, the live
    /// count could never reach 0.
    /// </summary>
    [Fact]
    public void A_slot_whose_monster_cannot_prepare_counts_dead_so_the_spawner_can_end()
    {
        var spawner = Activate(Spawner(1, 0, 0, "<monster simu_id=\"11\" mon_id=\"999\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\"/>"));
        _room.Update(0.1f);
        _room.Update(0.1f);
        Assert.Equal(MState.Dead, Slots(spawner)[0].State);
        Assert.Equal(0, _room.GetSpawnerLiveMonsterCount(1));
    }

    /// <summary>
    /// A limit of 0 stands for no limit and places all three. The repeated Spawn must neither add
    /// slots nor place more of them.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(0, 3)]
    public void A_round_places_its_limit_or_every_entry_without_one_and_only_once(int limit, int placed)
    {
        var spawner = Activate(Spawner(1, 0, 0, Species(3, limit)));
        var species = spawner.Species[0];
        Assert.Equal(placed, species.GetEveryRoundCount());
        Assert.Equal(placed, Slots(spawner).Count(s => s.State == MState.WaitingToCreate));
        // A second placing changes nothing.
        species.Spawn();
        Assert.Equal(3, species.Wrappers.Count);
        Assert.Equal(placed, Slots(spawner).Count(s => s.State == MState.WaitingToCreate));
    }

    /// <summary>
    /// The living slot stays in battle while the dead one gets a rebirth time 3 s after the update
    /// that saw the death.
    /// </summary>
    [Fact]
    public void A_one_by_one_rebirth_waits_for_the_dead_slots_only()
    {
        var spawner = Activate(Spawner(1, 1, 3000, Monster(11) + Monster(12)));
        _room.Run(0.2f);
        var slots = Slots(spawner);
        ((VSEntityMonster)slots[1].Owner!).InfoMgr.KillSelf();
        _room.Update(0.1f);
        Assert.Equal((MState.JoinBattle, MState.WaitReborn), (slots[0].State, slots[1].State));
        Assert.Equal(_room.BattleTime + 3, slots[1].ReSpawnTime, 3);
    }

    /// <summary>
    /// With a limit of 1 only one of three slots ever held a monster, so the kill leaves one Dead
    /// and two still None. The globe ends in Destroy, unlike a killed monster, which ends in Dead.
    /// </summary>
    [Fact]
    public void Killing_a_spawners_entities_leaves_an_unplaced_slot_free_and_removes_a_globe()
    {
        var spawner = Activate(Spawner(1, 0, 0, Species(3, 1)) + Spawner(2, 0, 0, "<mgg d_id=\"1\" pos=\"2;0;2\" dir=\"0;0;0\"/>"));
        Assert.True(_room.SetActiveSpawner(2));
        _room.Update(0.1f);
        var globe = _room.GetActiveSpawner(2)!.Species[0].Wrappers[0].Owner!;
        _room.KillSpawnerEntitys(1);
        _room.KillSpawnerEntitys(2);
        Assert.Equal((1, 2), (Slots(spawner).Count(s => s.State == MState.Dead), Slots(spawner).Count(s => s.State == MState.None)));
        Assert.Equal(VSEntityState.Destroy, globe.EntityState);
    }

    /// <summary>
    /// Two kills among three placed monsters leave four free slots of five and a shortage of two.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_round_refills_the_first_free_slots_after_a_random_start_in_slot_order(int seed)
    {
        using var room = new LevelRoom(seed: seed);
        room.Load(Spawner(1, 3, 0, Species(5, 3)));
        Assert.True(room.SetActiveSpawner(1));
        room.Run(0.2f);
        var slots = Slots(room.GetActiveSpawner(1)!);
        foreach (var slot in slots.Where(s => s.Owner is not null).Take(2)) ((VSEntityMonster)slot.Owner!).InfoMgr.KillSelf();
        room.Update(0.1f);
        // The free slots are noted before the round, because the round changes the states they are
        // found by.
        var free = slots.Select((s, i) => (s, i)).Where(p => p.s.State is MState.Dead or MState.None).Select(p => p.i).ToList();
        Assert.True(room.TriggerSpawnerRound(1));
        var refilled = slots.Select((s, i) => (s, i)).Where(p => p.s.State == MState.WaitingToCreate).Select(p => p.i).ToList();
        Assert.Equal(2, refilled.Count);
        // The two refilled are consecutive among the free slots, counted round from the start.
        int first = free.IndexOf(refilled[0]), second = free.IndexOf(refilled[1]);
        // Positions are compared within the free list, not as slot numbers. With free slots 0, 2,
        // 3, 4 and a start at 4, slots 4 and 0 are refilled; their positions 0 and 3 are the
        // wrapped case.
        Assert.True(second - first == 1 || (first == 0 && second == free.Count - 1), $"free {string.Join(",", free)} refilled {string.Join(",", refilled)}");
    }

    [Fact]
    public void Simulate_ids_run_from_ten_million_and_wrap_after_the_last()
    {
        Assert.Equal(VSRoomBase.BeginDynamicSimulateID, _room.NewSimulateID());
        // The loop uses up the ids between the first and the last, so the next call must give the
        // last one and the call after it the first again.
        for (int i = VSRoomBase.BeginDynamicSimulateID + 1; i < VSRoomBase.EndDynamicSimulateID; i++) _room.NewSimulateID();
        Assert.Equal(VSRoomBase.EndDynamicSimulateID, _room.NewSimulateID());
        Assert.Equal(VSRoomBase.BeginDynamicSimulateID, _room.NewSimulateID());
    }
}
