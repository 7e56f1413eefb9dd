/*
 * Feeds server packets to a player data object built over small config tables, then checks the
 * resulting state, raised events, platform calls and log lines. Role records and updates go
 * through the world's own Receive, while the small replies go through the local helper, which
 * decodes a message and hands it to the player itself. The constructor leaves the hero at level 10
 * with module states already refreshed, so a test sees only what its packet changes. Events pile
 * up in the world from packet to packet, which is why tests of several steps clear them before an
 * exact comparison.
 */
using Game.Config;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Net;
using Game.Core.Login.Messages;
using Game.Platform;
using Game.Scene.Battle;
using Game.Tests.Platform;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Core.Player;

/// <summary>
/// Level and peak-level rises, the role record's own steps and the small replies of the player module, against a
/// world whose daily tasks open at 11, reward tasks at 12, and whose bag opens at 12 only in the town.
/// </summary>
public sealed class RoleChangeTests : IDisposable
{
    /// <summary>
    /// The single panel id the town must hold after two peak-level rises.
    /// </summary>
    private const int LevelUp = 700126;
    /// <summary>
    /// Each table is a list of text rows, the first naming the columns. The VIP rows 0 to 3 are
    /// what the expected VipMax of 3 rests on.
    /// </summary>
    private readonly PlayerWorld _w = new(
        (RuCfgOpenLevel.Id, [["id", "commonOpen", "rewardsOpen"], ["0", "11", "12"]]),
        (RuCfgGameModule.Id, [["id", "showLevel", "openLevel", "guideID", "openArea"], ["1", "1", "12", "0", "1"]]),
        (RuCfgVip.Id, [["id"], ["0"], ["1"], ["2"], ["3"]]));
    private readonly RuDataTown _town;
    private readonly RecordingPlatformSide _platform = new() { Channel = (int)ChannelType.Qihoo, Methods = ["_GetChannel", "_OnSetLevel"] };

    public RoleChangeTests()
    {
        _town = _w.Add(new RuDataTown());
        // The level report carries this account as its first argument, ahead of the level.
        PlatformSDK.Create(_platform).Account = "acc";
        Player.Level = 10;
        // The town refreshed the states at level 10, so a rise out in the open world is not the first refresh.
        Player.RefreshGameModuleState(0);
    }

    public void Dispose()
    {
        // The game instance is shared and outlives this world, so the role id is put back to 0
        // before the next test runs.
        KaGame.Instance.NetManager.PlayerId = 0;
        _w.Dispose();
    }

    private RuDataPlayer Player => _w.Player;

    /// <summary>
    /// A battle with nothing but its dungeon type, which is enough to say where the hero stands.
    /// </summary>
    private sealed class Battle(RuDungeonType type) : RuBattleBase(type);

    /// <summary>
    /// Evaluated anew on each read, so it shows the calls recorded up to that moment.
    /// </summary>
    private IEnumerable<(string Method, object?[] Args)> LevelCalls =>
        _platform.Calls.Where(c => c.Method == "_OnSetLevel").Select(c => (c.Method, c.Args));

    private bool Cached(string reason) => _w.Log.Has("add submitroleInfo into cache reason:" + reason);

    /// <summary>
    /// Takes a reply the whole way: body to frame, frame to message, the message's own processing,
    /// then the player's handler. A frame that fails to decode stops the test here, before the
    /// handler could see it.
    /// </summary>
    private void Receive(RuNetMsgType type, Action<KaByteBuffer> write)
    {
        var (msg, ok, _) = Decode(Frame(type, Body(write)));
        Assert.True(ok);
        msg!.ProcessMsg();
        Player.OnDataReceive(msg);
    }

    /// <summary>
    /// The hero starts at 10. A rise to 11 opens the daily tasks, and one to 12 tells only of the
    /// reward tasks although it also passes 11. A rise to 13 reaches neither level exactly and
    /// tells of none. The bag turns on at 12, but outside the town it stays at TownOpen.
    /// </summary>
    [Theory]
    [InlineData(11, RuDungeonType.MainCity, "Daily", RuDataPlayer.GameModuleOpenState.PreOpen)]
    [InlineData(12, RuDungeonType.MainCity, "Reward", RuDataPlayer.GameModuleOpenState.Open)]
    [InlineData(12, RuDungeonType.BottingGround, "Reward", RuDataPlayer.GameModuleOpenState.TownOpen)]
    [InlineData(13, RuDungeonType.BottingGround, "", RuDataPlayer.GameModuleOpenState.TownOpen)]
    public void A_level_rise_opens_tasks_at_their_levels_unlocks_by_where_the_hero_stands_and_reports_the_level(int level, RuDungeonType where,
        string task, RuDataPlayer.GameModuleOpenState bag)
    {
        _w.Add(new RuDataBattle { Battle = new Battle(where) });
        _w.Receive<PK_SC_UpdateRoleInfo>(RoleApplyTests.Update((RuSyncAttr.Level, level)));

        // Joining all the task events makes a surplus one fail too: a jump to 12 that announced
        // both would read "Daily,Reward".
        Assert.Equal(task, string.Join(",", _w.Events.OfType<RuDataPlayer.EventOpenTask>().Select(e => e.OpenType)));
        Assert.Equal(bag, Player.GetGameModuleState(RuGameModule.Bag));
        var names = _w.EventNames.ToList();
        // The check for zero or more matters because IndexOf gives -1 for a missing event, which
        // would otherwise pass as coming before the rest. The later two need no such check, as
        // each must lie beyond the one before it.
        Assert.True(names.IndexOf("EventLevelChangeLevelGiftUse") is var gift and >= 0 && gift < names.IndexOf("EventGiftBagChange")
            && names.IndexOf("EventGiftBagChange") < names.IndexOf("EventLevelChange"), string.Join(" ", names));
        // Single also fails when the same rise is reported twice.
        Assert.Equal(("_OnSetLevel", "acc", level), LevelCalls.Select(c => (c.Method, c.Args[0], c.Args[1])).Single());
        Assert.True(Cached("LevelUp"));
    }

    /// <summary>
    /// The peak level goes to 3 and then to 4. The platform hears of both rises, each time with the
    /// ordinary level 10, while the town ends up with one banner.
    /// </summary>
    [Fact]
    public void A_peak_level_rise_tells_the_gift_pages_queues_the_banner_once_and_reports_the_ordinary_level()
    {
        Player.LastLevel = 4;
        _w.Receive<PK_SC_UpdateRoleInfo>(RoleApplyTests.Update((RuSyncAttr.PeakLevel, 3)));
        _w.Receive<PK_SC_UpdateRoleInfo>(RoleApplyTests.Update((RuSyncAttr.PeakLevel, 4)));

        Assert.Equal((4, 10, 4), (Player.PeakLevel, Player.Level, Player.LastLevel));
        Assert.Equal([LevelUp], _town.GetDynamicPanels());
        Assert.Empty(Player.NewActiveSkillIds);
        // Only the first four events are compared, since the second packet appends its own behind
        // them.
        Assert.Equal(["EventLevelChangeLevelGiftUse", "EventGiftBagChange", "EventCloseSnatchPanel", "EventSpecialValueChange"],
            _w.EventNames.Take(4));
        Assert.DoesNotContain("EventLevelChange", _w.EventNames);
        Assert.Equal([10, 10], LevelCalls.Select(c => c.Args[1]));
        Assert.True(Cached("LevelUp"));

        _w.Events.Clear();
        // Sending 4 again is no rise, so the gift events stay silent and just the general value
        // event remains.
        _w.Receive<PK_SC_UpdateRoleInfo>(RoleApplyTests.Update((RuSyncAttr.PeakLevel, 4)));
        Assert.Equal(["EventSpecialValueChange"], _w.EventNames);
    }

    // The role record is of level 12 and peak level 0.
    [Theory]
    [InlineData(12, 0, false, false)]
    [InlineData(3, 0, true, false)]
    [InlineData(12, 1, false, true)]
    public void The_role_record_tells_a_changed_level_counts_the_vip_levels_and_asks_for_a_family_from_id_one(int levelBefore, int familyId,
        bool levelEvent, bool familyAsked)
    {
        // Starting at the record's own level must raise no level event, while starting at 3 must.
        // A family id of 0 asks for no family.
        Player.Level = levelBefore;
        _w.Receive<PK_SC_RoleInfo>(RoleApplyTests.Role(8, familyId));

        Assert.Equal(levelEvent, _w.EventNames.Contains("EventLevelChange"));
        Assert.Equal(familyAsked, _w.EventNames.Contains("EventFamilyToLoad"));
        Assert.Equal(3, Player.VipMax);
    }

    // A hero of family 1 has a family: its role report waits for the family's information.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_entry_readies_a_hero_without_a_family_and_reports_the_entry_then(int familyId, bool ready)
    {
        _w.Connect();
        _w.Receive<PK_SC_RoleInfo>(RoleApplyTests.Role(8, familyId));
        // The role record has to arrive first, because the family id it brings decides whether the
        // entry makes the hero ready.
        _w.Receive<PK_SC_EnterGame>(Body(b => b.WriteShort(10001)));

        Assert.Equal(ready, Player.IsDataReady());
        // The report is cached in both cases. Only a hero who is ready has it submitted as well.
        Assert.True(Cached("EnterGame"));
        Assert.Equal(ready, _w.Log.Has("SubmitRoleInfo channelType =5 EnterGame"));
    }

    [Fact]
    public void The_small_replies_apply_their_state_and_tell_their_panels()
    {
        // The trial round has no result test.
        Receive(RuNetMsgType.SC_TrialsRound, b => { b.WriteShort(10002); b.WriteInt(3); b.WriteInt(9); });
        // The maximum is the second number of the body, so the 3 before it must not end up here.
        Assert.Equal(9, Player.MaxTrialsRound);

        Receive(RuNetMsgType.SC_GetSevenDayGift, b => b.WriteShort(10001));
        Receive(RuNetMsgType.SC_UseActiveCode, b => b.WriteShort(10001));
        Assert.Equal(["EventGetSevenDayRewardSuccess", "EventUseActiveCodeSuccess"], _w.EventNames);

        _w.Events.Clear();
        Receive(RuNetMsgType.SC_GetGroupPurchaseGift, b => { b.WriteShort(10001); b.WriteInt(77); });
        Assert.Equal([77], Player.GetedGiftList);
        Assert.Equal(77, Assert.Single(_w.Events.OfType<RuDataPlayer.EventGetGiftBagSuccess>()).GiftId);
        Assert.Contains("EventGiftBagChange", _w.EventNames);

        _w.Events.Clear();
        Receive(RuNetMsgType.SC_GetChargeReturn, b => { b.WriteShort(10001); b.WriteLong(300); });
        Assert.True(Player.ChargeReturnGetState);
        Assert.Equal(300, Assert.Single(_w.Events.OfType<RuDataPlayer.EventDiamondsArrived>()).Diamond);
        // Being last fixes the order: the diamonds are announced before the return is reported as
        // received.
        Assert.Equal("EventGetChargeReturnSuccess", _w.EventNames.Last());

        _w.Events.Clear();
        Receive(RuNetMsgType.SC_ChargeSuccess, b => { b.WriteShort(10001); b.WriteInt(60); b.WriteInt(6); });
        var arrived = Assert.Single(_w.Events.OfType<RuDataPlayer.EventDiamondsArrived>());
        // Both amounts are widened to long so that the tuple compares by value, whatever integer
        // types the event declares.
        Assert.Equal((60L, 6L, true), ((long)arrived.Diamond, (long)arrived.BindDiamond, arrived.Charged));

        Receive(RuNetMsgType.SC_ReqHuaWeiPrivate, b =>
        {
            b.WriteShort(10001);
            // The key travels in a field of fixed width. The bytes after its three characters stay
            // zero, and the decoded text must end before them.
            var key = new byte[PK_SC_ReqHuaWeiPrivate.PrivateKeyBytes];
            "k3y"u8.CopyTo(key);
            foreach (var c in key) b.WriteByte(c);
        });
        Assert.Equal("k3y", Player.HuaWeiPrivateKey);

        // Refused, each leaves the state as it stood.
        _w.Events.Clear();
        // The refused reply still carries an id, 78, which must not reach the list.
        Receive(RuNetMsgType.SC_GetGroupPurchaseGift, b => { b.WriteShort(10002); b.WriteInt(78); });
        Receive(RuNetMsgType.SC_UseActiveCode, b => b.WriteShort(10002));
        Assert.Equal([77], Player.GetedGiftList);
        Assert.Empty(_w.EventNames);
    }
}
