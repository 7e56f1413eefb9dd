/*
 * Checks the request bytes the magic module sends and the tests that decide whether a passive, a
 * raise, a pill or an illusion is open to the hero. Each test that asks the module something loads
 * a table world first, because Module and HeroBag look their objects up in the running game, and
 * then feeds in a magic info reply. The passive and raise tests read the bag when asked, so stacks
 * may be set after the reply. An illusion's can-activate flag is stored when the reply arrives, so
 * its fragments must be in the bag before it.
 */
using Game.Config;
using Game.Features.Magic;
using Game.Tests.Net;
using static Game.Tests.Features.Magic.MagicWorld;

namespace Game.Tests.Features.Magic;

public class MagicRulesTests
{
    /// <summary>
    /// Each body is a run of little-endian 32-bit fields that starts with the kind: 05000000 is
    /// IllusionWing and 15000000 is 21, while 9A210000 is passive 8602. The five strings also prove
    /// that the sixth operation sent nothing.
    /// </summary>
    [Fact]
    public void Operations_send_their_requests_as_exact_bodies()
    {
        using var world = Load();
        var magic = Module();
        magic.OnOperate(new RuDataMagic.OperEquipMagic { Type = RuMagicType.IllusionWing, MagicMainId = 21 });
        magic.OnOperate(new RuDataMagic.OperActiveMagic { Type = RuMagicType.IllusionMount, MagicMainId = 11 });
        magic.OnOperate(new RuDataMagic.OpUpMagic { Type = RuMagicType.Wing });
        magic.OnOperate(new RuDataMagic.OpActivePassive { Type = RuMagicType.Treasure, PassiveId = 8602 });
        magic.OnOperate(new RuDataMagic.OpUseDan { Type = RuMagicType.Weapon, danType = 2, danNum = 3 });
        magic.OnOperate(new RuDataMagic.OpShowOrHideTownRide { Show = true }); // no battle, no hero: nothing
        Assert.Equal(
            ["1351:0500000015000000", "1355:040000000B000000", "1731:02000000", "1732:010000009A210000", "1733:030000000200000003000000"],
            magic.Sent.Select(m => $"{m.MsgType}:{NetBytes.ToHex(NetBytes.BodyOf(m))}"));
    }

    /// <summary>
    /// Passive 8601 costs nothing and needs object 2. Star 0 falls back to star 1001 on object 1,
    /// yet answers 3 and not 4, so the never-activated case is told apart from an object that is
    /// too low.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3)] // never activated
    [InlineData(true, 1002, 2)] // active wins over anything else
    [InlineData(false, 1002, 4)] // object 1 is below the passive's object 2
    [InlineData(false, 2001, 1)]
    public void A_passive_answers_why_it_cannot_open(bool active, int star, int code)
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(star, passives: active ? [8601] : [])));
        Assert.Equal(code, magic.CouldActiveSkill(magic.MountInfo.MagicPassiveList.Single(p => p.PassiveId == 8601)));
    }

    /// <summary>
    /// Passive 8602 needs object 1, which star 1002 meets, and a stack of 8301_2, so only the count
    /// held decides between 5 and 1.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 1)]
    public void A_paid_passive_needs_its_whole_stack(int held, int code)
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1002)));
        HeroBag().Held[8301] = held;
        Assert.Equal(code, magic.CouldActiveSkill(magic.MountInfo.MagicPassiveList.Single(p => p.PassiveId == 8602)));
    }

    /// <summary>
    /// Star 2001 has no next star, so at mastery 100 even nine items do not help. Star 1002 costs
    /// five of item 8301, and star 1003 has the cost 0_0.
    /// </summary>
    [Theory]
    [InlineData(2001, 100, 9, false)] // the last star full
    [InlineData(1002, 0, 0, false)] // no stack
    [InlineData(1002, 0, 5, true)]
    [InlineData(1003, 0, 0, true)] // a free raise
    public void The_raise_test_needs_an_open_step_and_its_cost(int star, int mastery, int held, bool could)
    {
        using var world = Load();
        var magic = Module();
        var record = Mount(star);
        record.MasteryVal = mastery;
        magic.OnDataReceive(Info(record));
        if (held > 0) HeroBag().Held[8301] = held;
        Assert.Equal(could, magic.CouldUpMount());
    }

    [Theory]
    [InlineData(10, 4, false)] // at the limit
    [InlineData(9, 0, false)] // below it with no pill
    [InlineData(9, 4, true)]
    public void The_pill_test_needs_room_and_a_pill(int used, int held, bool could)
    {
        using var world = Load();
        if (held > 0) HeroBag().Held[8201] = held;
        Assert.Equal(could, RuDataMagic.CouldUseDan(used, 10, 8201));
    }

    /// <summary>
    /// Both mount illusions can be activated at first, so the table's order column decides: 12 has
    /// order 1 and 11 has order 2. Once 11 is equipped it moves ahead, and the total of 200 is its
    /// power alone, since 12 is not active.
    /// </summary>
    [Fact]
    public void Illusions_can_activate_from_fragments_and_sort_equipped_then_can_activate_then_active()
    {
        using var world = Load();
        var magic = Module();
        HeroBag().Held[8511] = 1;
        magic.OnDataReceive(Info(Mount(1002)));
        Assert.True(magic.GetIllusionInfo(11)!.CanAcitve);
        Assert.True(magic.GetIllusionInfo(12)!.CanAcitve); // a need of 0 is met
        Assert.False(magic.GetIllusionInfo(21)!.CanAcitve);
        Assert.Equal([12, 11], magic.GetIllusionKeys(RuIllusionType.Ride));
        magic.OnDataReceive(Info(Mount(1002, equipId: 11), 11));
        Assert.Equal([11, 12], magic.GetIllusionKeys(RuIllusionType.Ride));
        Assert.Equal(200, magic.GetTotalIlluFightPower());
    }

    [Fact]
    public void A_negative_illusion_count_is_refused_before_allocating()
    {
        // With no illusions listed, the body ends in the four-byte illusion count, so overwriting
        // the last four bytes turns a count of 0 into -1.
        var body = NetBytes.BodyOf(Info(Mount(1002)));
        BitConverter.TryWriteBytes(body.AsSpan(body.Length - 4), -1);
        Assert.ThrowsAny<Exception>(() => NetBytes.Read<PK_SC_GetMagicInfo>(body));
    }

    [Theory]
    [InlineData(false)] // closed: nothing is touched, not even the flags
    [InlineData(true)] // the free ride look is met before any wing look
    public void The_illusion_check_needs_its_module_and_stops_at_the_first_ride_look(bool open)
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(2001, passives: [8601]), 11));
        var twelve = magic.GetIllusionInfo(12)!;
        // Both flags are set against what a refresh would give: 12 needs 0 fragments and would
        // turn true, 21 has none of its one fragment and would turn false. A flag that keeps its
        // value was therefore not refreshed.
        twelve.CanAcitve = false;
        magic.GetIllusionInfo(21)!.CanAcitve = true;
        HeroBag().Held[8521] = 0;
        OpenModules(open);
        Assert.Equal(open, magic.CheckCanOper());
        Assert.Equal(open, twelve.CanAcitve);
        Assert.True(magic.GetIllusionInfo(21)!.CanAcitve); // the wing looks were never refreshed
        Assert.False(magic.HasMarkMount()); // nothing to raise, open or feed: only the illusion marks the module
        Assert.Equal(open, magic.GetRedTips());
    }
}
