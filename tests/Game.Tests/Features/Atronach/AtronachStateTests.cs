/*
 * Follows the state the atronach module builds from server replies, the events it raises and the
 * requests it sends. Info replies create and update AtronachInfoDic and AtronachKeys; later
 * replies change single atronachs, births or kismets inside them. Event lists are attached to the
 * module or the hero after any setup reply, so they hold just what the step under test raised.
 * Outgoing messages are read from module.Sent and compared as raw bytes.
 */
using Game.Config;
using Game.Features.Atronach;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Tests.Features.Magic;
using Game.Tests.Net;
using static Game.Tests.Features.Atronach.AtronachWorld;

namespace Game.Tests.Features.Atronach;

public class AtronachStateTests
{
    [Fact]
    public void An_owned_record_sets_only_what_it_names_and_a_later_reply_keeps_it()
    {
        using var world = Load();
        var module = Module();
        module.OnDataReceive(Info(Owned(5, births: [(3, 2)], kismets: [(7, 901)])));

        var five = module.AtronachInfoDic[5];
        Assert.True(five.IsActive);
        Assert.Equal([2, 0], five.BirthDataDic.Values.Select(b => b.CurrLevel));
        // Kismet 8 was not named by the reply, yet it already carries passive 911 as a default
        // while inactive. A passive id is therefore no sign of activation; IsActive is.
        Assert.Equal([(true, 901), (false, 911)], five.KismetDataDic.Values.Select(k => (k.IsActive, k.CurrPassiveId)));
        Assert.False(module.AtronachInfoDic[6].IsActive || module.AtronachInfoDic[8].IsActive || module.AtronachInfoDic[9].IsActive);

        // A reply that leaves out atronach 5 does not deactivate it: info replies are merged into
        // the state and do not replace it.
        module.OnDataReceive(Info(Owned(6)));
        Assert.True(five.IsActive);
        Assert.Equal(2, five.BirthDataDic[3].CurrLevel);
    }

    /// <summary>
    /// The reply names atronach 5 but carries a failure code, so no table rows are built from it.
    /// The queries must still cope with empty collections, answering false, null and zero instead
    /// of throwing.
    /// </summary>
    [Fact]
    public void A_failing_first_reply_leaves_the_module_empty()
    {
        using var world = Load();
        var module = Module();
        module.OnDataReceive(Info(12345, Owned(5)));
        Assert.Empty(module.AtronachInfoDic);
        Assert.Empty(module.AtronachKeys);
        Assert.False(module.CanOperAtronach());
        Assert.Null(module.LessAtroBirthWrapper());
        Assert.Equal(0, module.GetAtronachCollectionFightPower());
    }

    [Fact]
    public void Activation_moves_an_atronach_first_and_inactive_ones_keep_sequence_then_id()
    {
        using var world = Load();
        var module = Module();
        module.OnDataReceive(Info());
        // With nothing active, 5 comes last despite having the lowest id, because sequence is
        // compared before id.
        Assert.Equal([6, 8, 9, 5], module.AtronachKeys);

        var events = Events(module);
        var powerEvents = Events(Hero());
        module.OnDataReceive(MagicWorld.Reply<PK_SC_ActiveAtronach>(m => m.AtronachId = 9));
        // Atronach 9 moves to the front, while 6, 8 and 5 keep their order among themselves.
        Assert.Equal([9, 6, 8, 5], module.AtronachKeys);
        Assert.IsType<RuDataAtronach.EvnetActiveAtronach>(events[0]);
        Assert.IsType<RuDataAtronach.EventRefreshRedTips>(events[1]);
        Assert.Empty(powerEvents);
    }

    /// <summary>
    /// Kismet 7 is already active, so the reply is treated as an offer: 950 travels in the event
    /// while 901 stays stored and no power event is raised. The confirmation message is what writes
    /// 950 and raises the power change.
    /// </summary>
    [Fact]
    public void A_passive_change_is_offered_then_stored_on_confirmation()
    {
        using var world = Load();
        var module = Module();
        module.OnDataReceive(Info(Owned(5, births: [(3, 1)], kismets: [(7, 901)])));
        var events = Events(module);
        var powerEvents = Events(Hero());

        module.OnDataReceive(MagicWorld.Reply<PK_SC_ActiveOrChangeKismet>(m => (m.AtronachId, m.KismetId, m.PassiveSkillID) = (5, 7, 950)));
        var offer = Assert.IsType<RuDataAtronach.EventAtlerPassive>(Assert.Single(events));
        Assert.Equal(950, offer.PassiveSkillId);
        Assert.Equal(901, module.AtronachInfoDic[5].KismetDataDic[7].CurrPassiveId);
        Assert.Empty(powerEvents);

        // Emptied so that the next Assert.Single counts the confirmation's events without the
        // offer.
        events.Clear();
        module.OnDataReceive(MagicWorld.Reply<PK_SC_SureChangeKismet>(m => (m.AtronachId, m.KismetId, m.PassiveSkillID) = (5, 7, 950)));
        Assert.Equal(950, module.AtronachInfoDic[5].KismetDataDic[7].CurrPassiveId);
        Assert.IsType<RuDataAtronach.EventChangeKismet>(Assert.Single(events));
        Assert.IsType<RuDataPlayer.EventFightPowerChange>(Assert.Single(powerEvents));
    }

    /// <summary>
    /// The same message type as a passive offer, but kismet 7 is inactive here. The passive is then
    /// stored at once, with no confirmation step, and both the red mark and the hero's power are
    /// refreshed.
    /// </summary>
    [Fact]
    public void Activating_a_kismet_stores_its_passive_and_raises_power_and_mark()
    {
        using var world = Load();
        var module = Module();
        module.OnDataReceive(Info(Owned(5, births: [(3, 1)])));
        var events = Events(module);
        var powerEvents = Events(Hero());
        module.OnDataReceive(MagicWorld.Reply<PK_SC_ActiveOrChangeKismet>(m => (m.AtronachId, m.KismetId, m.PassiveSkillID) = (5, 7, 902)));
        Assert.Equal((true, 902), (module.AtronachInfoDic[5].KismetDataDic[7].IsActive, module.AtronachInfoDic[5].KismetDataDic[7].CurrPassiveId));
        Assert.Equal([typeof(RuDataAtronach.EventActiveKismet), typeof(RuDataAtronach.EventRefreshRedTips)], events.Select(e => e.GetType()));
        Assert.Single(powerEvents);
    }

    [Theory]
    [InlineData(5, 4, "Erro BirthId:4", false)] // the level reply names a birth the atronach has
    [InlineData(5, 9, "Erro BirthId:9 AtronachId:5", true)] // birth 9 belongs to atronach 6
    [InlineData(7, 3, "Erro AtronachId:7", true)]
    public void A_level_reply_for_a_point_not_held_is_logged_and_skipped(int atronachId, int birthId, string log, bool refused)
    {
        using var world = Load();
        var module = Module();
        module.OnDataReceive(Info(Owned(5)));
        var events = Events(module);
        module.OnDataReceive(MagicWorld.Reply<PK_SC_levelUpBirth>(m => (m.AtronachId, m.BirthId, m.BirthLevel) = (atronachId, birthId, 1)));
        // Compares whole log lines, so a longer message that merely begins with the same text does
        // not count as a match.
        Assert.Equal(refused, world.Log.Errors.Any(e => e == log));
        // The accepted reply takes birth 4 from 0 to 1 although birth 3 is still at 0 and the
        // opening rule wants a total of 2. The server's level is stored without asking that rule
        // again.
        Assert.Equal(refused ? 0 : 1, module.AtronachInfoDic[5].BirthDataDic[4].CurrLevel);
        Assert.Equal(refused, events.Count == 0);
    }

    [Fact]
    public void A_kismet_reply_for_a_kismet_not_held_logs_both_ids()
    {
        using var world = Load();
        var module = Module();
        module.OnDataReceive(Info(Owned(5)));
        module.OnDataReceive(MagicWorld.Reply<PK_SC_SureChangeKismet>(m => (m.AtronachId, m.KismetId, m.PassiveSkillID) = (5, 70, 950)));
        Assert.Contains("Erro  KismetId:70AtronachId5", world.Log.Errors);
    }

    /// <summary>
    /// Kismet 8 takes 912 while the profession is None, and 913 once it is Mage. Changing to Monk
    /// afterwards leaves 913 in place, so a default chosen for a known profession sticks. Kismet 7
    /// keeps 950 throughout because the server supplied it.
    /// </summary>
    [Fact]
    public void Defaults_follow_the_first_known_profession_and_never_replace_a_server_passive()
    {
        using var world = Load(job: RuCharJob.None);
        var module = Module();
        module.OnDataReceive(Info(Owned(5, births: [(3, 1)], kismets: [(7, 950)])));
        Assert.Equal(912, module.AtronachInfoDic[5].KismetDataDic[8].CurrPassiveId);

        Hero().Prof = RuCharJob.Mage;
        // The defaults are worked out while an info reply is handled, so even a reply with no
        // atronachs is enough to apply the new profession.
        module.OnDataReceive(Info());
        Assert.Equal([950, 913], module.AtronachInfoDic[5].KismetDataDic.Values.Select(k => k.CurrPassiveId));

        Hero().Prof = RuCharJob.Monk;
        module.OnDataReceive(Info());
        Assert.Equal(913, module.AtronachInfoDic[5].KismetDataDic[8].CurrPassiveId);
    }

    [Fact]
    public void Chart_points_take_their_positions_and_links()
    {
        using var world = Load();
        var module = Module();
        module.OnDataReceive(Info());
        var five = module.AtronachInfoDic[5];
        Assert.Equal([new(3, 4, 0), new(5, 6, 0)], five.BirthDataDic[3].ConnectPositionList);
        // The cost shown is for the next step from level 0: four of item 1. Birth 4 is free and
        // has no wrapper, so callers must expect null.
        Assert.Equal((1, 4), (five.BirthDataDic[3].NextWrapper!.ItemId, five.BirthDataDic[3].NextWrapper!.Num));
        Assert.Null(five.BirthDataDic[4].NextWrapper);
        Assert.Empty(five.BirthDataDic[4].ConnectPositionList);
        Assert.Equal(new(7, 8, 0), five.KismetDataDic[8].Position);
    }

    [Fact]
    public void Operations_send_their_requests_and_refresh_main_sends_nothing()
    {
        using var world = Load();
        var module = Module();
        var events = Events(module);
        module.OnOperate(new RuDataAtronach.OpActiveAtronach { AtronachID = 6 });
        module.OnOperate(new RuDataAtronach.OpLevelUpBirth { AtronachId = 5, BirthId = 3 });
        module.OnOperate(new RuDataAtronach.OpActiveOrChangePassiveSkill { OperType = RuKismetOperType.KismetChangeSkill, Id = 7, AtronachId = 5 });
        module.OnOperate(new RuDataAtronach.OpSureAtlerPassiveSkill { AtronachId = 5, KismetId = 7 });
        module.OnOperate(new RuDataAtronach.OpRefreshMain { AtronachId = 5 });
        // Ids are four bytes, lowest byte first, so 6 becomes 06000000. Field order differs by
        // message: the birth request puts the atronach first, while both kismet requests put the
        // kismet first. In the change request a single byte, 01, holds the operation between the
        // two ids. Comparing the whole list also shows that the refresh added no message.
        Assert.Equal(
            [(RuNetMsgType.CS_ActiveAtronach, "06000000"), (RuNetMsgType.CS_levelUpBirth, "0500000003000000"),
             (RuNetMsgType.CS_ActiveOrChangeKismet, "070000000105000000"), (RuNetMsgType.CS_SureChangeKismet, "0700000005000000")],
            module.Sent.Select(m => ((RuNetMsgType)m.MsgType, NetBytes.ToHex(NetBytes.BodyOf(m)))));
        Assert.Equal(5, Assert.IsType<RuDataAtronach.EventRefreshMain>(Assert.Single(events)).AtronachId);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1000)]
    public void A_bad_count_is_refused_before_allocating_and_the_state_stays(int count)
    {
        using var world = Load();
        var module = Module();
        module.OnDataReceive(Info(Owned(5)));
        var body = NetBytes.BodyOf(Info(Owned(6)));
        // The record count sits in the four bytes after the first two of the body. Overwriting it
        // while leaving one real record behind makes the count disagree with the data, once as a
        // negative and once as far too large.
        BitConverter.TryWriteBytes(body.AsSpan(2, 4), count);
        var (packet, ok, _) = NetBytes.Decode(NetBytes.Frame(RuNetMsgType.SC_GetAtronachInfo, body));
        Assert.False(ok);
        Assert.Contains(world.Log.Errors, e => e.StartsWith("Failed to decode msg 3344"));
        Assert.False(module.AtronachInfoDic[6].IsActive);
        Assert.NotNull(packet);
    }
}
