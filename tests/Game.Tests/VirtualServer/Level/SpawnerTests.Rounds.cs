/*
 * Checks that a logic round leaves a living monster's slot alone and refills the dead one,
 * wherever its random start falls.
 */
using Game.VirtualServer;
using static Game.VirtualServer.Wrapper;

namespace Game.Tests.VirtualServer.Level;

public sealed partial class SpawnerTests
{
    // Both slots are placed; seeds 1 and 4 start the round on the one still alive, 2 and 3 on the one that died.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_round_passes_over_a_slot_whose_monster_lives_and_refills_the_one_that_died(int seed)
    {
        using var room = new LevelRoom(seed: seed);
        // With parameter 0 a round may begin while a monster still lives; both of the two slots
        // are placed at activation.
        room.Load(Spawner(1, 3, 0, Species(2, 2)));
        Assert.True(room.SetActiveSpawner(1));
        room.Run(0.2f);
        var slots = Slots(room.GetActiveSpawner(1)!);
        var (living, fallen) = (slots[0], slots[1]);
        var survivor = (VSEntityMonster)living.Owner!;
        var state = living.State;
        ((VSEntityMonster)fallen.Owner!).InfoMgr.KillSelf();
        // This update lets the slot notice the death before the round looks for free slots.
        room.Update(0.1f);

        Assert.True(room.TriggerSpawnerRound(1));
        Assert.Equal((state, MState.WaitingToCreate), (living.State, fallen.State));
        room.Update(0.1f);
        Assert.Same(survivor, living.Owner);
        Assert.Equal(2, room.Entities.OfType<VSEntityMonster>().Count(m => !m.InfoMgr.IsDead));
    }
}
