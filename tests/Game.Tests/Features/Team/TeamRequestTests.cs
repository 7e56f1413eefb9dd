/*
 * Checks each team operation against the exact bytes it sends. A theory row pairs an action on the
 * team data with the packets expected as text, the packet id in decimal and then the body in hex.
 * The constructor builds the game world and joins a gate to its network, the test runs the action,
 * and the gate then hands back what reached it, in order.
 */
using Game.Core.Player;
using Game.Features.Team;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Team;

/// <summary>What the team module puts on the wire, through the network to a loopback gate.</summary>
public sealed class TeamRequestTests : IDisposable
{
    private readonly TipsFixture _f = new(true, [Game.Config.RuCfgConst.Id]);
    private readonly LogicGate _gate;
    private readonly RuDataTeam _team;

    public TeamRequestTests()
    {
        // The player goes in before the team data, with 1 as the hero's id, and no family is set
        // on him.
        _f.Add(new RuDataPlayer { PlayerGUID = 1 });
        _team = _f.Add(new RuDataTeam());
        _gate = new LogicGate(_f.Game.NetManager);
    }

    public void Dispose()
    {
        // The gate was built on the fixture's network, so it closes before the fixture does.
        _gate.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// Numbers in a body are little-endian: goal 701 is 0x02BD, written BD020000, and player ids
    /// take eight bytes where team ids take four. An empty array means that the operation must stay
    /// off the wire.
    /// </summary>
    public static TheoryData<string, Action<RuDataTeam>, string[]> Requests => new()
    {
        { "accept an invitation", t => t.OnOperate(new RuDataTeam.OperAgreeJoinByInvited { TargetTeamId = 5 }), ["1410 05000000"] },
        { "hand over the lead", t => t.OnOperate(new RuDataTeam.OperTransforLeaderPos { TargetGuid = 2 }), ["1419 0200000000000000"] },
        { "remove a member", t => t.OnOperate(new RuDataTeam.OperKickOutMember { TargetGuid = 3 }), ["1420 0300000000000000"] },
        { "accept an applicant", t => t.OnOperate(new RuDataTeam.OperAgreeApply { TargetGuid = 4 }), ["1422 0400000000000000"] },
        { "refuse every applicant", t => t.OnOperate(new RuDataTeam.OperRefuseAllApply()), ["1423"] },
        { "switch auto-agree", t => t.OnOperate(new RuDataTeam.OperAutoAgreeChanged()), ["1418"] },
        { "teams of a goal", t => t.OnOperate(new RuDataTeam.OperGetTargetActiviTeam { SubActivityId = 701 }), ["1333 BD020000"] },
        { "change the goal", t => t.OnOperate(new RuDataTeam.OperChangeTeamGoal { ActiveId = 7, SubActiveId = 701 }), ["1332 07000000BD020000"] },
        { "start the activity", t => t.OnOperate(new RuDataTeam.OperBegionAvtivity()), ["1331"] },
        { "join from the world chat", t => t.OnOperate(new RuDataTeam.OperEnterWorldTalk { TargetTeamId = 6 }), ["1337 06000000"] },
        { "near teams", t => t.OnOperate(new RuDataTeam.OperGetNearTeamList()), ["1417"] },
        { "create", t => t.CreatTeam(7, 701), ["1407 07000000BD020000"] },
        { "invite", t => t.InvitePlayer(9), ["1408 0900000000000000"] },
        { "apply", t => t.ApplyJointTargetTeam(8), ["1411 08000000"] },
        { "quit", t => t.QuitTeam(), ["1413"] },
        { "invitable players without a family", t => t.RefreshCanInvited(), ["1329 02", "1329 00"] },
        { "clear the invitations", t => t.OnOperate(new RuDataTeam.OperClearBeInvitedList()), [] },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_operation_sends_exactly_its_request(string @case, Action<RuDataTeam> act, string[] sent)
    {
        act(_team);
        // Comparing whole sequences also fails on an extra, missing or reordered packet.
        Assert.True(sent.SequenceEqual(_gate.Sent()), @case);
    }
}
