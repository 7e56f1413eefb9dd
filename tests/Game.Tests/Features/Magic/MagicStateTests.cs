/*
 * Checks how server replies change the magic module's stored state: stars, pills, passives,
 * equipped ids, illusions, and the attribute and power sums drawn from them. A magic info reply
 * sets the starting state, a narrower reply then changes one part of it, and the test compares
 * sums, flags and raised events. Listeners are attached after the starting reply, so the event
 * counts cover only the replies under test. The expected numbers come from the small tables in
 * MagicWorld and must change with them.
 */
using Game.Config;
using Game.Features.Magic;
using Game.Core.Player;
using Game.Framework;
using static Game.Tests.Features.Magic.MagicWorld;

namespace Game.Tests.Features.Magic;

public class MagicStateTests
{
    /// <summary>
    /// Returns the live list the listener keeps filling, so it can be read after later replies.
    /// </summary>
    private static List<KaDataEvent> Events(KaDataBase module)
    {
        var events = new List<KaDataEvent>();
        module.AddListener(events.Add);
        return events;
    }

    /// <summary>
    /// The record names kind 3 but stands first in the list, and the mount still takes its equip id
    /// 42: the place in the list decides the kind. Star 0 marks it as never activated, so its pill
    /// counts of 5 are dropped and the star comes from the constant table.
    /// </summary>
    [Fact]
    public void A_kind_never_activated_takes_the_initial_star_and_its_equip_id_with_nothing_else()
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(new PK_SC_GetMagicInfo.equipIdList(3, 7, 0, 42, 5, 5, 5)));
        Assert.Equal(InitStar, magic.MountInfo.StarId);
        Assert.Equal(RuMagicType.Mount, magic.MountInfo.MagicType);
        Assert.Equal(0, magic.MountInfo.Dan1Cnt + magic.MountInfo.MasteryVal);
        Assert.Empty(magic.DicAttrMount);
        Assert.Equal(0, magic.FightPowerMount);
        Assert.Equal(42, magic.EquipMountId);
    }

    /// <summary>
    /// A star counts the rows before it, not its own. For 1004 the attributes are 20 + 40 health
    /// and 10 damage, but the power is 300 from row 1003 alone, because powerUp is already a
    /// running total. Row 1002 also carries AAT_None with value 7, which must not appear in the
    /// sums.
    /// </summary>
    [Theory]
    [InlineData(1001, 0, 0, 0)] // the first row passes nothing
    [InlineData(1004, 60, 10, 300)] // three earlier rows' attributes, the third row's power only
    [InlineData(2001, 140, 10, 500)] // on the last, full or not, the row itself never counts
    public void Passed_stars_add_earlier_attributes_and_the_previous_rows_power(int star, float maxHp, float damage, int power)
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(star)));
        Assert.Equal(maxHp, magic.DicAttrMount.GetValueOrDefault(RuAddAttrType.AAT_MaxHp));
        Assert.Equal(damage, magic.DicAttrMount.GetValueOrDefault(RuAddAttrType.AAT_Damage));
        Assert.False(magic.DicAttrMount.ContainsKey(RuAddAttrType.AAT_None));
        Assert.Equal(power, magic.FightPowerMount);
    }

    /// <summary>
    /// Five pills of 8201 give 5 x 30 = 150 health and 5 x 5 = 25 power, and star 1001 adds
    /// nothing. Object 1 also lists 8204, worth 1000 each, so counting a fourth limit would show at
    /// once.
    /// </summary>
    [Fact]
    public void Pills_add_their_share_and_a_fourth_limit_adds_nothing()
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1001, dan1: 5)));
        Assert.Equal(150f, magic.DicAttrMount[RuAddAttrType.AAT_MaxHp]);
        Assert.Equal(25, magic.FightPowerMount);
    }

    /// <summary>
    /// The active flag and the power part ways here: a later info reply sums power from its own
    /// list, which is now empty, but does not clear the flag. Id 9999 has no row and adds nothing.
    /// A kind with no active passive converts to the list [0], not to an empty one.
    /// </summary>
    [Fact]
    public void Listed_passives_turn_active_add_power_and_stay_active_when_a_later_reply_drops_them()
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1001, passives: [8601, 9999])));
        Assert.Equal(100, magic.FightPowerMount);
        magic.OnDataReceive(Info(Mount(1001)));
        Assert.True(magic.MountInfo.MagicPassiveList.Single(p => p.PassiveId == 8601).IsActive);
        Assert.Equal(0, magic.FightPowerMount);
        Assert.Equal([8601], magic.MountInfo.ConvertToVSData(1).PassiveSkills);
        Assert.Equal([0], magic.WingInfo.ConvertToVSData(0).PassiveSkills);
    }

    /// <summary>
    /// Each raise adds the attributes of the row being left and a difference in power. From 1004 to
    /// 2001 that is 80 health and 500 - 300 = 200 power; from 1001 there is no earlier row, so the
    /// whole 50 counts. Filling the last star adds its own step, 800 - 500 = 300, but no health.
    /// Leaving the initial star is AddMagic even though 1001 and 1002 share object 1.
    /// </summary>
    [Theory]
    [InlineData(1001, 1002, 10, RuDataMagic.RuUpMagic.AddMagic, 20, 50)] // from the initial star, first key: whole power
    [InlineData(1002, 1002, 50, RuDataMagic.RuUpMagic.AddExp, 0, 0)]
    [InlineData(1004, 2001, 0, RuDataMagic.RuUpMagic.AddMagic, 80, 200)] // a new object, a later key: the difference
    [InlineData(1002, 1003, 0, RuDataMagic.RuUpMagic.AddStar, 40, 100)]
    [InlineData(2001, 2001, 100, RuDataMagic.RuUpMagic.AddStar, 0, 300)] // the last star filled
    public void An_upgrade_is_classified_and_adds_the_old_rows_step(int old, int next, int mastery, RuDataMagic.RuUpMagic kind, float maxHp, int power)
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(old)));
        float hpBefore = magic.DicAttrMount.GetValueOrDefault(RuAddAttrType.AAT_MaxHp);
        int powerBefore = magic.FightPowerMount;
        var events = Events(magic);
        var player = Events((RuDataPlayer)KaGame.Instance.DataManager.Get<RuDataPlayer>()!);
        magic.OnDataReceive(Reply<PK_SC_UpMagic>(m => { m.MagicType = 0; m.MagicId = next; m.MasteryVal = mastery; }));
        var up = Assert.IsType<RuDataMagic.EventUpMagic>(Assert.Single(events));
        Assert.Equal((kind, old), (up.UpMagicType, up.OldStarId));
        Assert.Equal(maxHp, magic.DicAttrMount.GetValueOrDefault(RuAddAttrType.AAT_MaxHp) - hpBefore);
        Assert.Equal(power, magic.FightPowerMount - powerBefore);
        // One power event is raised for every upgrade, including the mastery-only case where the
        // power stays the same.
        Assert.IsType<RuDataPlayer.EventFightPowerChange>(Assert.Single(player));
        Assert.Equal((next, mastery), (magic.MountInfo.StarId, magic.MountInfo.MasteryVal));
    }

    /// <summary>
    /// Kind 4 is the mount illusion and kind 0 the ordinary mount, and both write the same
    /// EquipMountId. Id 0 takes the illusion off, and equipping an ordinary object must clear the
    /// illusion's flag as well.
    /// </summary>
    [Fact]
    public void Equip_replies_move_the_shown_ids_and_illusion_flags()
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1002, equipId: 11), 11));
        Assert.True(magic.GetIllusionInfo(11)!.IsEquiped);
        magic.OnDataReceive(Reply<PK_SC_EquipMagic>(m => { m.MagicType = 4; m.MagicId = 0; }));
        Assert.False(magic.GetIllusionInfo(11)!.IsEquiped);
        Assert.Equal(0, magic.EquipMountId);
        magic.OnDataReceive(Reply<PK_SC_EquipMagic>(m => { m.MagicType = 4; m.MagicId = 11; }));
        Assert.Equal(11, magic.EquipMountId);
        magic.OnDataReceive(Reply<PK_SC_EquipMagic>(m => { m.MagicType = 0; m.MagicId = 2; }));
        Assert.False(magic.GetIllusionInfo(11)!.IsEquiped);
        Assert.Equal(2, magic.EquipMountId);
    }

    [Fact]
    public void An_illusion_with_a_row_but_no_record_moves_nothing_and_raises_nothing()
    {
        using var world = Load();
        var magic = Module(); // no magic info yet: the illusion records are not built
        // A non-zero start value makes a wrongly applied id or a reset to 0 visible.
        magic.EquipMountId = 2;
        var events = Events(magic);
        magic.OnDataReceive(Reply<PK_SC_EquipMagic>(m => { m.MagicType = 4; m.MagicId = 11; }));
        Assert.Equal(2, magic.EquipMountId);
        Assert.Empty(events);
        Assert.True(world.Log.Has("Erro!!!11"));
    }

    /// <summary>
    /// DanCnt is the total used, not an increase: a reply of 5 on top of 5 leaves the power at 25.
    /// Two pills of the second type then add 2 x 3 = 6 power and 2 x 7 = 14 damage.
    /// </summary>
    [Fact]
    public void Pill_and_passive_replies_raise_both_events_even_when_nothing_changes()
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1001, dan1: 5)));
        var events = Events(magic);
        var player = Events((RuDataPlayer)KaGame.Instance.DataManager.Get<RuDataPlayer>()!);
        magic.OnDataReceive(Reply<PK_SC_UseDan>(m => { m.MagicType = 0; m.DanType = 1; m.DanCnt = 5; }));
        magic.OnDataReceive(Reply<PK_SC_ActivePassive>(m => { m.MagicType = 0; m.PassiveId = 9999; }));
        Assert.Equal(25, magic.FightPowerMount);
        magic.OnDataReceive(Reply<PK_SC_UseDan>(m => { m.MagicType = 0; m.DanType = 2; m.DanCnt = 2; }));
        Assert.Equal((31, 14f), (magic.FightPowerMount, magic.DicAttrMount[RuAddAttrType.AAT_Damage]));
        Assert.Equal(3, events.Count);
        Assert.Equal(3, player.Count);
    }

    /// <summary>
    /// Each reply carries code 10002 and a payload that differs from the starting state, so
    /// applying it would show. The actions run only inside the test, after its world is loaded.
    /// </summary>
    public static TheoryData<string, Action<RuDataMagic>> FailedReplies => new()
    {
        { "info", m => m.OnDataReceive(Reply<PK_SC_GetMagicInfo>(r => r.EquipIdList = [Mount(2001)], 10002)) },
        { "activate", m => m.OnDataReceive(Reply<PK_SC_ActiveMagic>(r => { r.MagicType = 4; r.MagicId = 12; }, 10002)) },
        { "equip", m => m.OnDataReceive(Reply<PK_SC_EquipMagic>(r => { r.MagicType = 0; r.MagicId = 9; }, 10002)) },
        { "pill", m => m.OnDataReceive(Reply<PK_SC_UseDan>(r => { r.MagicType = 0; r.DanType = 1; r.DanCnt = 9; }, 10002)) },
        { "passive", m => m.OnDataReceive(Reply<PK_SC_ActivePassive>(r => { r.MagicType = 0; r.PassiveId = 8602; }, 10002)) },
        { "upgrade", m => m.OnDataReceive(Reply<PK_SC_UpMagic>(r => { r.MagicType = 0; r.MagicId = 1003; }, 10002)) },
    };

    [Theory]
    [MemberData(nameof(FailedReplies))]
    public void A_failed_reply_changes_nothing_and_raises_nothing(string reply, Action<RuDataMagic> receive)
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1002, equipId: 1)));
        var events = Events(magic);
        receive(magic);
        Assert.True(events.Count == 0, reply);
        // The starting state must survive whole: star 1002, equip id 1, no pills, and the 50 power
        // of row 1001.
        Assert.Equal((1002, 1, 0, 50), (magic.MountInfo.StarId, magic.EquipMountId, magic.MountInfo.Dan1Cnt, magic.FightPowerMount));
        Assert.False(magic.GetIllusionInfo(12)!.IsActive);
        Assert.DoesNotContain(magic.MountInfo.MagicPassiveList, p => p.IsActive);
    }

    /// <summary>
    /// Id 77 comes first in the list, so the test also shows that an unknown id does not stop the
    /// loop before 12.
    /// </summary>
    [Fact]
    public void An_illusion_id_without_a_row_is_logged_and_the_rest_applies()
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1002), 77, 12));
        Assert.True(world.Log.Has("IllusionTab is null 77"));
        Assert.True(magic.GetIllusionInfo(12)!.IsActive);
        Assert.Equal(300, magic.GetTotalIlluFightPower());
        Assert.Equal([12], magic.GetActiveIllusionIds());
    }

    /// <summary>
    /// Its id lies between 1004 and 2001 but Load appends it last, which breaks the ascending id
    /// order. The power of 9000 is far above the other rows so that any use of it stands out.
    /// </summary>
    private static readonly string[] LateRow = ["1500", "2", "1", "100", "9000", "1004", "0", "0_0", "AAT_Damage", "30", "AAT_None", "0", "AAT_None", "0"];

    [Fact]
    public void A_star_row_out_of_id_order_is_reported_at_load()
    {
        // The log is captured directly because MagicWorld.Load clears its log after loading, which
        // would drop this message.
        using var log = new Framework.LogCapture();
        Config.CombatB.CfgText.Parse<RuCfgMountStar>(
            "id\tmagicId\tbeforeStarId\tnextStarId", "1001\t1\t0\t2001", "2001\t2\t1001\t0", string.Join('\t', LateRow[..4]));
        Assert.Contains(log.Lines, l => l.Text.Contains("star row 1500 stands after row 2001"));
    }

    /// <summary>
    /// Attributes are gathered from rows with a smaller id wherever they stand, so 10 from row 1003
    /// and 30 from row 1500 make 40. Power stays at the 500 of row 1004, the row just before the
    /// current one.
    /// </summary>
    [Fact]
    public void A_smaller_id_after_the_current_row_adds_its_attributes_but_never_its_power()
    {
        using var world = Load(LateRow);
        var magic = Module();
        magic.OnDataReceive(Info(Mount(2001)));
        Assert.Equal(40f, magic.DicAttrMount[RuAddAttrType.AAT_Damage]);
        Assert.Equal(500, magic.FightPowerMount);
    }
}
