/*
 * Pins two tables that decide how character states interact: which active states stop a new one,
 * read through CheckStateMutex, and which buffs a new state replaces, read straight from
 * StateReplaceShip. Rows name states as space-separated enum members, which Enum.Parse turns into
 * values, so a misspelt name throws instead of passing unnoticed. The exclusion test sets one
 * state at a time on a monster's InfoMgr, while the replacement test needs no room state.
 */
using Game.Config;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Battle;

public sealed class StateShipTests : ServerRoomTest
{
    [Theory]
    [InlineData(RuFeatureType.Silence, "God Immune")]
    [InlineData(RuFeatureType.Flight, "God Immune Disappear KnockFly Frozen Stun")]
    [InlineData(RuFeatureType.KnockFly, "God Immune Disappear KnockBack Frozen Stun")]
    [InlineData(RuFeatureType.KnockBack, "God Immune Disappear KnockFly Frozen Stun")]
    [InlineData(RuFeatureType.Fear, "God Immune Disappear Flight KnockFly KnockBack Frozen Stun")]
    [InlineData(RuFeatureType.Weak, "God")]
    [InlineData(RuFeatureType.Attract, "God Immune Disappear Flight KnockFly KnockBack Frozen Stun")]
    [InlineData(RuFeatureType.Frozen, "God Immune Disappear KnockFly KnockBack")]
    [InlineData(RuFeatureType.Stun, "God Immune Disappear KnockFly KnockBack")]
    [InlineData(RuFeatureType.Bound, "God Immune Disappear Flight KnockFly KnockBack Fear Attract")]
    [InlineData(RuFeatureType.HitRecover, "God Immune Disappear Flight KnockFly KnockBack Fear Attract Frozen Stun")]
    [InlineData(RuFeatureType.BadPolymorph, "God Immune Disappear Frozen")]
    public void A_state_is_excluded_by_exactly_the_states_of_its_row(RuFeatureType applied, string blockers)
    {
        var blocking = blockers.Split(' ').Select(Enum.Parse<RuCharState>).ToHashSet();
        var info = Room.Monster(ServerRoom.General).InfoMgr;
        // Walking the states below StateCount checks both directions: a listed state must block
        // and an unlisted one must not. For Weak, God has to give true and Immune false.
        foreach (var state in Enum.GetValues<RuCharState>().Where(s => (int)s < VSCharInfoMgr.CharState.StateCount))
        {
            // Without this reset the states set in earlier rounds would stay on, and a blocker
            // among them would make later, harmless states seem to block.
            info.State.Reset();
            info.State.SetState(state, true);
            Assert.True(blocking.Contains(state) == info.CheckStateMutex(applied), $"{applied} under {state}");
        }
    }

    [Fact]
    public void A_state_without_an_exclusion_row_is_logged_and_blocked()
    {
        // God has no exclusion row, so the check falls back to blocking, and the log carries the
        // feature's number, 301.
        Assert.True(Room.Monster(ServerRoom.General).InfoMgr.CheckStateMutex(RuFeatureType.God));
        Assert.True(Room.Log.Has("Invalid feature type 301."));
    }

    [Theory]
    [InlineData(RuFeatureType.God, "Disappear Silence Flight KnockFly KnockBack Fear Weak Attract Frozen Stun Bound HitRecover BadPolymorph")]
    [InlineData(RuFeatureType.GoodPolymorph, "BadPolymorph")]
    [InlineData(RuFeatureType.Flight, "KnockBack Fear Attract Bound HitRecover")]
    [InlineData(RuFeatureType.KnockFly, "Flight Fear Attract Bound HitRecover")]
    [InlineData(RuFeatureType.KnockBack, "Flight Fear Attract Bound HitRecover")]
    [InlineData(RuFeatureType.Fear, "Bound HitRecover")]
    [InlineData(RuFeatureType.Attract, "Bound HitRecover")]
    [InlineData(RuFeatureType.Frozen, "Flight Fear Attract HitRecover")]
    [InlineData(RuFeatureType.Stun, "Flight Fear Attract HitRecover")]
    [InlineData(RuFeatureType.BadPolymorph, "GoodPolymorph")]
    [InlineData(RuFeatureType.Immune, "")]
    [InlineData(RuFeatureType.Disappear, "")]
    [InlineData(RuFeatureType.ShapeShifting, "")]
    [InlineData(RuFeatureType.Silence, "")]
    [InlineData(RuFeatureType.Weak, "")]
    [InlineData(RuFeatureType.Bound, "")]
    [InlineData(RuFeatureType.HitRecover, "")]
    public void A_state_replaces_the_buffs_of_exactly_the_states_of_its_row_in_order(RuFeatureType applied, string replaced) =>
        Assert.Equal(replaced.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<RuFeatureType>),
            VSCharInfoMgr.StateReplaceShip[applied]);
}
