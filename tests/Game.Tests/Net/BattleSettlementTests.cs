/*
 * Checks that the settlement drop list travels in a fixed run of slots, and that too many entries
 * or too large a hit count are capped and logged rather than thrown.
 */
using Game.Scene.Battle.Messages;
using Game.Tests.Framework;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

public sealed class BattleSettlementTests
{
    [Fact]
    public void Two_drop_entries_go_out_in_fifty_slots_and_read_back()
    {
        var msg = new PK_CS_BattleSettlement { BattleResult = 1, BattleStar = 3, KillMonsterCount = 12, MaxComboNum = 7 };
        msg.SetDeadMonsters([(10, 4), (11, 2)]);
        var body = BodyOf(msg);
        // The second test gets the same 261 bytes with a full list, so the length does not depend
        // on how many slots are used.
        Assert.Equal(261, body.Length);
        var read = Read<PK_CS_BattleSettlement>(body);
        Assert.Equal((2, 12, 7), (read.MonsterCount, read.KillMonsterCount, read.MaxComboNum));
        Assert.Equal(PK_CS_BattleSettlement.DeadMonsterSlots, read.DeadMonsterList.Length);
        Assert.Equal([(10, 4), (11, 2), (0, 0)], read.DeadMonsterList.Take(3).Select(d => (d.MonsterSID, (int)d.HitCount)));
    }

    [Fact]
    public void Counts_past_their_fields_are_capped_with_a_log()
    {
        using var log = new LogCapture();
        var msg = new PK_CS_BattleSettlement();
        // Sixty entries, with 300 hits on the first alone, trip the list cap and the hit cap in
        // one call.
        msg.SetDeadMonsters(Enumerable.Range(1, 60).Select(i => (i, i == 1 ? 300 : 1)).ToList());
        Assert.Equal(50, msg.MonsterCount);
        Assert.Equal(127, msg.DeadMonsterList[0].HitCount);
        Assert.Equal(261, BodyOf(msg).Length);
        Assert.True(log.Has("Settlement drop list 60 is cut to 50."));
        Assert.True(log.Has("Settlement hit count 300 of 1 is capped at 127."));
    }
}
