/*
 * Runs equipment operations against a loopback gate to check their bytes, and checks the reason
 * that lights the reward button for several activity states. Both tests share one EquipBookWorld,
 * made anew for each case.
 */
using Game.Features.Equipment;
using Game.Tests.Core.Player;

namespace Game.Tests.Features.Equipment;

/// <summary>What the book and the set activity put on the wire, and when the reward button waits for the activity.</summary>
public sealed class EquipmentRequestTests : IDisposable
{
    private readonly EquipBookWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_collect_carries_its_bag_and_index_and_the_activity_asks_for_its_state()
    {
        using var gate = new LogicGate(_w.F.Game.NetManager);
        _w.F.Game.DataManager.Operate<RuDataEquipBook>(new RuDataEquipBook.OpCollectEquip { BagType = 0, BagIndex = 7 });
        _w.F.Game.DataManager.Operate<RuDataEquipSetActivity>(new RuDataEquipSetActivity.OpReqEquipSetActivity());
        // The collect body is one byte for the bag, 00, then the index 7 as four bytes, low byte
        // first: 07000000. The state request has no body.
        Assert.Equal(["1742 0007000000", "1701"], gate.Sent());
    }

    [Theory]
    [InlineData(5, false, false)]
    [InlineData(6, false, true)]
    [InlineData(6, true, false)]
    public void The_reward_button_waits_while_the_whole_set_is_collected_and_unclaimed(int collected, bool claimed, bool waits)
    {
        // Taking 5 of the six ids leaves 5409 missing, so the set is incomplete; taking 6
        // completes it, and then the claim decides.
        _w.ActivityState(1, 100, new[] { 5401, 5402, 5403, 5404, 5406, 5409 }.Take(collected).ToArray(), claimed);
        var reason = Assert.Single(new RuEquipmentRewards().Reasons);
        Assert.Equal((190, false, waits), (reason.Rank, reason.PaidOnly, reason.Waits(_w.Player)));
    }
}
