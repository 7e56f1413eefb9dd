/*
 * Checks the role reports PlatformSDK sends to each channel: which moments a channel takes, the
 * method and exact arguments it gets, and how reports wait until the player data is ready. The
 * fixture supplies the bridge, the player, family and friend data and the recorded calls. Most
 * tests go through Ready, so a report leaves at once; the tests on waiting use On alone and signal
 * readiness themselves. The expected rows assume the fixture's own values, such as Aria at level
 * 32 on server 2.
 */
using Game.Features.Family;
using Game.Features.Friend;
using Game.Framework;
using Game.Platform;
using static Game.Platform.SubmitRoleInfoReason;

namespace Game.Tests.Platform;

public sealed class RoleReportTests : IDisposable
{
    // Stands for the report's own reading of the server clock.
    private static readonly object Now = new();
    /// <summary>
    /// Equals 2^32 + 5, so it does not fit in 32 bits. A report that cut the id to an int would
    /// send 5 and fail the rows below.
    /// </summary>
    private const string RoleId = "4294967301";
    private const string Server = "Dusk (local)";

    private readonly ChannelFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Creates the bridge first and marks the data ready afterwards. Nothing is held at that point,
    /// so the signal itself sends no report and the next SubmitRoleInfo goes straight out.
    /// </summary>
    private PlatformSDK Ready(ChannelType channel)
    {
        var sdk = _f.On(channel);
        _f.Player.SetPlayerDataReady(true);
        return sdk;
    }

    /// <summary>
    /// The marks are indexed by the numeric value of the reason: EnterGame 0, LevelUp 1, CreateRole
    /// 2, ExitGame 3. "y-y-" thus takes entry and creation but neither level-up nor exit.
    /// </summary>
    public static TheoryData<ChannelType, string> Moments => new()
    {
        { ChannelType.None, "----" }, { ChannelType.Pelin, "y-y-" }, { ChannelType.Papa, "y-y-" }, { ChannelType.PelinIOS, "y-y-" },
        { ChannelType.IQiyi, "y-y-" }, { ChannelType.Qihoo, "yyyy" }, { ChannelType.LinYou, "yyyy" }, { ChannelType.Tamsa, "yyyy" },
        { ChannelType.UC, "yy--" }, { ChannelType.HuaWei, "yy--" }, { ChannelType.Vivo, "y---" }, { ChannelType.Oppo, "y---" },
        { ChannelType.Downjoy, "y---" }, { ChannelType.PPTV, "yyy-" }, { ChannelType.BeiKun, "yyy-" }, { ChannelType.SanXiang, "-yy-" },
        { ChannelType.Mi, "----" }, { ChannelType.Google, "----" },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void Each_channel_takes_its_own_moments_and_a_moment_it_does_not_take_sends_nothing(ChannelType channel, string taken)
    {
        var sdk = Ready(channel);
        // Walks all values of the enum, so a newly added reason needs a fifth mark in each row or
        // the index below runs past the text.
        foreach (var reason in Enum.GetValues<SubmitRoleInfoReason>())
        {
            bool takes = taken[(int)reason] == 'y';
            Assert.Equal(takes, sdk.IsSubmitRoleInfo(reason));
            // One bridge serves all the reasons, so earlier calls must go before the next moment
            // is counted.
            _f.Side.Calls.Clear();
            sdk.SubmitRoleInfo(reason);
            // These two channels accept a moment, yet SubmitRoleInfo makes no platform call for
            // them. Their account report has its own method, SubmitRoleInfoPelin.
            bool pelin = channel is ChannelType.Pelin or ChannelType.PelinIOS;
            Assert.Equal(takes && !pelin, _f.Calls.Count > 0);
        }
    }

    /// <summary>
    /// The literal types are part of the expectation: level 32 goes out as an int to Qihoo, as a
    /// long to UC and as text to Vivo. "无" (none) fills texts that have no value, and Now marks a
    /// time that cannot be known beforehand. Changing an argument's type or place in a report
    /// breaks its row.
    /// </summary>
    public static TheoryData<ChannelType, SubmitRoleInfoReason, string, object[]> EntryCalls => new()
    {
        { ChannelType.Qihoo, EnterGame, "_SubmitRoleData", ["enterServer", 2, Server, RoleId, "Aria", 1, "Monk", "无", 32, 1234, 3, 0, "无", 0, "无", "无", "103_Diamond_500"] },
        { ChannelType.UC, EnterGame, "_SubmitRoleData", ["2", Server, RoleId, "Aria", 32L, 1_700_000_000L] },
        { ChannelType.HuaWei, LevelUp, "_SubmitRoleInfo", ["32", "Aria", Server, "无"] },
        { ChannelType.Vivo, EnterGame, "_OnSubmitRoleInfo", [RoleId, "32", "2", "Aria", Server] },
        { ChannelType.Oppo, EnterGame, "_OnSubmitRoleInfo", ["32", "Aria", Server] },
        { ChannelType.Downjoy, EnterGame, "_SubmitRoleInfo", ["2", Server, RoleId, "Aria", "1700000000", Now, "32"] },
        { ChannelType.Papa, CreateRole, "_OnSubmitRoleInfo", ["Aria", 0, 2, "CreateRole"] },
        { ChannelType.Papa, EnterGame, "_OnSubmitRoleInfo", ["Aria", 0, 2, "EnterGame"] },
        { ChannelType.IQiyi, CreateRole, "_CreateRole", ["2"] },
        { ChannelType.IQiyi, EnterGame, "_EnterGame", ["2"] },
        { ChannelType.PPTV, CreateRole, "_OnSubmitRoleInfo", ["2", Server, "Aria", RoleId, "32", "3", "500", "无", true] },
        { ChannelType.Tamsa, LevelUp, "_OnSubmitRoleInfo", [3, "2", Server, RoleId, "Aria", "32", "9000", 1_700_000_000L, Now, "1", "Monk", "无", "1234", "3", "0", "无", "0", "无", "无"] },
        { ChannelType.SanXiang, LevelUp, "_OnSubmitRoleInfo", [RoleId, RoleId, "Aria", "32", "2", Server, "2", "1690000000", Now] },
        { ChannelType.SanXiang, CreateRole, "_OnSubmitRoleInfo", [RoleId, RoleId, "Aria", "32", "2", Server, "1", "1690000000", Now] },
        { ChannelType.BeiKun, EnterGame, "_EnterSubmitRoleData", ["2", Server, RoleId, "Aria", 32, 1_700_000_000L, Now] },
        { ChannelType.BeiKun, LevelUp, "_LevelUpSubmitRoleData", [1_700_000_000L, Now, "32"] },
        { ChannelType.BeiKun, CreateRole, "_CreateSubmitRoleData", ["2", Server, RoleId, "Aria"] },
    };

    [Theory]
    [MemberData(nameof(EntryCalls))]
    public void Each_channel_sends_its_call_with_its_arguments_in_order_and_type(ChannelType channel, SubmitRoleInfoReason reason, string method, object[] args)
    {
        Ready(channel).SubmitRoleInfo(reason);
        // Also fails if the channel gets a second call for the same moment.
        var call = Assert.Single(_f.Calls);
        Assert.Equal(method, call.Method);
        AssertArgs(args, call.Args);
    }

    private static void AssertArgs(object[] expected, object?[] actual)
    {
        // Compared first, since the loop runs over the expected values only and would miss extra
        // arguments at the end.
        Assert.Equal(expected.Length, actual.Length);
        for (int i = 0; i < expected.Length; i++)
        {
            // Now is matched by reference, so no real argument can be mistaken for it. Channels
            // take the time as a number or as text, and only that type is checked.
            if (ReferenceEquals(expected[i], Now)) Assert.True(actual[i] is long or string, $"argument {i} is the time");
            else Assert.Equal(expected[i], actual[i]);
        }
    }

    /// <summary>
    /// The last column is LinYou's own number for the moment, which differs from the enum: LevelUp
    /// is 1 in the enum but "4" in the report. A null method means the moment has no call of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData(EnterGame, "_OnSubmitRoleInfo", "1")]
    [InlineData(LevelUp, "_LevelUp", "4")]
    [InlineData(CreateRole, "_CreatRole", "3")]
    [InlineData(ExitGame, null, "2")]
    public void LinYou_sends_the_moments_call_then_its_report_and_only_the_report_on_exit(SubmitRoleInfoReason reason, string? first, string type)
    {
        Ready(ChannelType.LinYou).SubmitRoleInfo(reason);
        var calls = _f.Calls;
        // Order matters here: the moment's call comes first and "_reportData" closes the sequence,
        // which is why the arguments are read from the last call.
        Assert.Equal(first is null ? ["_reportData"] : [first, "_reportData"], calls.Select(c => c.Method));
        Assert.Equal(["Aria", RoleId, "32", type, "", ""], calls[^1].Args);
    }

    [Fact]
    public void Friends_and_family_fill_the_texts_of_the_report()
    {
        _f.Player.FamilyId = 9;
        _f.Family.FamilyInfor.Id = 9;
        _f.Family.FamilyInfor.Name = "Lotus";
        _f.Family.FamilyInfor.Pos = RuFamilyPos.FamilyPos_Elder;
        // The guid is 8589934669, with 77 in its low 32 bits, and the reports show just 77. This
        // friend is also a close friend and an enemy, which gives relation 6 (sworn friend and
        // enemy); 88 is an enemy only and gets 5.
        _f.Friends.FriendInfos.Add(new PK_SC_FriendInfo.FriendInfoVo { Guid = (2L << 32) + 77, Close = 40 });
        _f.Friends.FriendInfos.Add(new PK_SC_FriendInfo.FriendInfoVo { Guid = 88, Close = 5 });
        _f.Friends.CloseFriendInfos.Add(new PK_SC_CloseFriendInfo.CloseFriendInfo { Guid = (2L << 32) + 77 });
        _f.Friends.EnemyInfos.Add(new PK_SC_EnemyInfo.EnemyInfo { Guid = (2L << 32) + 77 });
        _f.Friends.EnemyInfos.Add(new PK_SC_EnemyInfo.EnemyInfo { Guid = 88 });

        Ready(ChannelType.Qihoo).SubmitRoleInfo(EnterGame);
        var qihoo = _f.Calls.Single().Args;
        // Positions 11 to 15 are family id, name, position number, position name and friends. A
        // friend is written as id_closeness_relation_name, with ";" between friends.
        Assert.Equal([9, "Lotus", 2, "Elder", "77_40_6_结拜和仇人;88_5_5_仇人"], qihoo[11..16]);

        // On is enough here, because the player data is still ready from the Qihoo step. Tamsa
        // takes the same facts as text, with the friends as a JSON array.
        _f.On(ChannelType.Tamsa).SubmitRoleInfo(EnterGame);
        var tamsa = _f.Calls.Single().Args;
        Assert.Equal(["9", "Lotus", "2", "Elder"], tamsa[14..18]);
        Assert.Equal("""[{"roleid":77,"intimacy":"40","nexusid":"6","nexusname":"结拜和仇人"},{"roleid":88,"intimacy":"5","nexusid":"5","nexusname":"仇人"}]""", tamsa[18]);
    }

    [Fact]
    public void A_Tamsa_party_id_is_the_family_records_id_even_without_a_family()
    {
        // The player's own family id is not set in this test. The record's -3 still goes out as
        // the party id, while name and position fall back to "无" and "0".
        _f.Family.FamilyInfor.Id = -3;
        Ready(ChannelType.Tamsa).SubmitRoleInfo(EnterGame);
        Assert.Equal(["-3", "无", "0", "无"], _f.Calls.Single().Args[14..18]);
    }

    /// <summary>The moment names the Qihoo report leads with.</summary>
    [Theory]
    [InlineData(EnterGame, "enterServer")]
    [InlineData(LevelUp, "levelUp")]
    [InlineData(CreateRole, "createRole")]
    [InlineData(ExitGame, "exitServer")]
    [InlineData((SubmitRoleInfoReason)9, "其他")]
    public void The_Qihoo_report_names_its_moment(SubmitRoleInfoReason reason, string name)
    {
        Assert.Equal(name, PlatformSDK.QihooSubTypeName(reason));
        // The cast value 9 has only the fallback name "其他" (other) to check. The four real moments
        // go on to a full report, whose first argument must be the same name.
        if ((int)reason > 3) return;
        Ready(ChannelType.Qihoo).SubmitRoleInfo(reason);
        Assert.Equal(name, Assert.Single(_f.Calls).Args[0]);
    }

    [Fact]
    public void A_held_moment_reported_again_once_ready_goes_out_once_and_an_unready_check_sends_nothing()
    {
        var sdk = _f.On(ChannelType.Vivo);
        // Kept in a local so the count stays on the first bridge's side after a second bridge is
        // made below.
        var side = _f.Side;
        int Reports() => side.Calls.Count(c => c.Method == "_OnSubmitRoleInfo");
        sdk.SubmitRoleInfo(EnterGame);
        // Passing false must leave the entry held, ready to go out later.
        sdk.CheckSubmitInfo(false);
        Assert.Equal(0, Reports());
        // The data turns ready under another bridge, so this one still holds the entry when it is reported again.
        Ready(ChannelType.Vivo);
        sdk.SubmitRoleInfo(EnterGame);
        Assert.Equal(1, Reports());
        // Would send a second report if the held entry had stayed behind after the direct one.
        sdk.CheckSubmitInfo(true);
        Assert.Equal(1, Reports());
    }

    [Fact]
    public void An_entry_reported_twice_before_the_data_is_ready_goes_out_once()
    {
        var sdk = _f.On(ChannelType.Vivo);
        sdk.SubmitRoleInfo(EnterGame);
        // The entry is already held, so this one is dropped; the single "add" line in the log
        // shows it was not stored twice.
        sdk.SubmitRoleInfo(EnterGame);
        Assert.Empty(_f.Calls);
        Assert.Single(_f.Log.Lines, l => l.Text == "add submitroleInfo into cache reason:EnterGame");
        _f.Player.SetPlayerDataReady(true);
        // A repeated ready signal finds nothing left to send, so the count stays at one.
        _f.Player.SetPlayerDataReady(true);
        Assert.Single(_f.Calls);
    }

    [Fact]
    public void A_family_members_entry_and_a_level_up_wait_for_the_family_and_go_out_in_order()
    {
        var sdk = _f.On(ChannelType.BeiKun);
        _f.Player.FamilyId = 4;
        sdk.SubmitRoleInfo(EnterGame);
        sdk.SubmitRoleInfo(LevelUp);
        Assert.Empty(_f.Calls);
        _f.Player.SetPlayerDataReady(true);
        // One ready signal releases both held reports, in the order they were submitted. BeiKun
        // uses a different method for each moment, so the names alone prove the order.
        Assert.Equal(["_EnterSubmitRoleData", "_LevelUpSubmitRoleData"], _f.Calls.Select(c => c.Method));
    }

    [Fact]
    public void The_account_report_names_its_six_values_in_order()
    {
        // Sent without marking the player data ready: the account report does not wait as role
        // reports do.
        _f.On(ChannelType.Pelin).SubmitRoleInfoPelin("u1", "name", 30, 0, 1, "2");
        var call = _f.Calls.Single();
        Assert.Equal("_OnSaveAccount", call.Method);
        Assert.Equal(["u1", "name", 30, 0, 1, "2"], call.Args);
    }

    /// <summary>
    /// Couple and Shishō have names of their own (husband and wife, master and apprentice). Unknow,
    /// the end marker Max and a number outside the enum all give "无", so an unexpected value still
    /// yields a text and no exception.
    /// </summary>
    [Theory]
    [InlineData(QihooFriendShip.Unknow, "无")]
    [InlineData(QihooFriendShip.Couple, "夫妻")]
    [InlineData(QihooFriendShip.Shishō, "师徒")]
    [InlineData(QihooFriendShip.Max, "无")]
    [InlineData((QihooFriendShip)42, "无")]
    public void A_relation_outside_the_named_ones_is_none(QihooFriendShip ship, string name) =>
        Assert.Equal(name, PlatformSDK.GetQihooShipName(ship));
}
