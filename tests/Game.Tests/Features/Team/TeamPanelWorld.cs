/*
 * Builds a small game around the team panels and gives tests the means to feed it replies and
 * press its buttons. The constructor loads the tables, connects a client to a loopback gateway and
 * registers the modules, with the team module last. Replies written by helpers such as JoinTeam
 * and Members go through Receive: framed, sent over the gateway, pumped out of the client and
 * handed to Team. Requests take no such path, as SendingTeam stores them in Sent, so a test has to
 * supply the server's answer itself. Panels open over several host steps, which the Open helpers
 * run before they return.
 */
using Game.Features.Alliance;
using System.Text;
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Features.Chat;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Features.Team;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Net;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;
using Game.Ui.Tips;

namespace Game.Tests.Features.Team;

/// <summary>
/// The team panels' world: small activity and main-map tables, a level-40 hero (id 1), a team module whose requests
/// are written down and whose replies arrive over a loopback gateway, and friend, alliance, chat and bag modules that
/// write down the operations they are handed.
/// </summary>
public sealed class TeamPanelWorld : IDisposable
{
    public const long Hero = 1;
    /// <summary>Seconds a goal's team list stays fresh.</summary>
    public const int TeamListCD = 5;

    // Groups by client type: 8 holds Hall (three halls) and Cave; 23 the single Tower; 13 the profession test.
    private static readonly string[] ActivityRows =
    [
        Row(5, "Hall", 1, 2, "51_52_53", "Hall A_Hall B_Hall C", 8),
        Row(6, "Cave", 1, 1, "61", "Cave", 8),
        Row(7, "Tower", 1, 2, "71", "Tower", 23),
        Row(16, "Profession Test", 1, 1, "160001", "Profession Test", 13),
        Row(9, "Gate", 2, 1, "91", "South Gate", 14),
        Row(15, "Gate Two", 2, 1, "151", "North Gate", 14),
        Row(10, "Night Hunt", 1, 1, "101", "Night Hunt", 10, category: 2, hours: "00:00-00:01"),
        Row(12, "Twin Realm", 1, 1, "200001", "Twin Realm", 12),
        Row(13, "Guarded", 1, 1, "131", "Guarded", 11, gameModule: 46),
        Row(14, "Lost", 1, 1, "141", "Lost", 15, gameModule: 99999),
    ];

    /// <summary>
    /// Writes one table line whose 27 columns must match ActivityTitles in number and order. The
    /// parameter least lands in numberlimit, and id is written a second time as order. Subs and
    /// names are paired by position between underscores: 52 is the second sub goal of row 5, so its
    /// name is Hall B.
    /// </summary>
    private static string Row(int id, string name, int troops, int least, string subs, string names, int clientType, int category = 1, string hours = "0", int gameModule = 0) =>
        $"{id}\t{gameModule}\t{category}\tact\t{name}\t1\t1\t10\t{hours}\t1_2_3_4_5_6_7\t2001\t0\t-1\t1\tTogether.\ttag_team\t{troops}\t0\t{least}\t{subs}\t{names}\t{clientType}\t0\t{id}\t1_0\t1\t0";

    private const string ActivityTitles =
        "id\tgameModuleId\tactivityCategory\ticon\tname\tactivityTimes\tactivityNum\tactiveValue\topenTime\tactivityCycle\taward\tpanelID\tpanelParam\tactivityLevel\tinstructions\tlabel\ttroops\tlevelCap\tnumberlimit\tsubId\tnameTeam\tactivityClientType\tmapId\torder\tlimiteLevel\tshow\tfullNumContinue";

    /// <summary>
    /// Ids of Const rows with the values they get here. Row 134 takes TeamListCD, so tests and
    /// table agree on that time.
    /// </summary>
    private static readonly (int Id, int Value)[] Consts = [(134, TeamListCD), (139, 2), (122, 60), (178, 10)];

    /// <summary>
    /// Keeps requests in the order sent and passes none on, so the gateway sees no team request and
    /// no answer comes by itself.
    /// </summary>
    public sealed class SendingTeam : RuDataTeam
    {
        public readonly List<KaNetPacket> Sent = new();
        protected override void Send(KaNetPacket msg) => Sent.Add(msg);
    }

    /// <summary>Every activity counts as open to the hero; hours still apply.</summary>
    public sealed class OpenActivities : RuDataActivities
    {
        public override bool IsActivityOpen(int activityId) => true;
    }

    /// <summary>
    /// The base OnOperate is not called, so an operation is recorded but has no effect on the
    /// friend data; tests fill FriendInfos themselves. The alliance and chat recorders work the
    /// same way.
    /// </summary>
    public sealed class RecordingFriend : RuDataFriend
    {
        public readonly List<KaDataOperate> Ops = new();
        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);
    }

    public sealed class RecordingAlliance : RuDataAlliance
    {
        public readonly List<KaDataOperate> Ops = new();
        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);
    }

    public sealed class RecordingChat : RuDataChat
    {
        public readonly List<KaDataOperate> Ops = new();
        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);
    }

    public sealed class SizedBag : RuDataBag
    {
        /// <summary>
        /// The free room reported for every kind of bag; a test sets it to 0 to make the bag full.
        /// </summary>
        public int Free = 10;
        public override int RestEquipBagNum(RuBagFullType type) => Free;
    }

    private readonly LoopbackPeer _gate = new();
    private readonly NetClient _client = new();

    public TeamPanelWorld()
    {
        // The ids name the tables to load, and the pairs give file contents for three of them.
        // MainMap holds just the two Gate maps, 91 with 0 and 151 with 1.
        F = new TipsFixture(true, [RuCfgConst.Id, RuCfgActivities.Id, RuCfgMainMap.Id, RuCfgGameModule.Id, RuCfgSecretMap.Id],
        [
            ("Config/Activities.txt", ActivityTitles + "\r\n" + string.Join("\r\n", ActivityRows) + "\r\n"),
            ("Config/MainMap.txt", "id\tsunvelReward\r\n91\t0\r\n151\t1\r\n"),
            ("Config/Const.txt", TeamWorldConsts()),
        ]);
        _client.Connect(_gate);
        // Level 40 and floor 5 let the hero pass the level and secret-realm checks; a test lowers
        // the floor to 0 to fail the latter.
        Player = F.Add(new RuDataPlayer { PlayerGUID = Hero, Level = 40, Prof = RuCharJob.Monk, SingleSecretFloor = 5 });
        F.Add(new OpenActivities());
        Friend = F.Add(new RecordingFriend());
        Alliance = F.Add(new RecordingAlliance());
        Chat = F.Add(new RecordingChat());
        Bag = F.Add(new SizedBag());
        Team = F.Add(new SendingTeam());
        // The clock is set through a static call and may hold the time of an earlier test, so each
        // world puts it back to noon. Clearing the log then leaves tests with the lines written
        // after setup.
        At(0);
        F.Log.Clear();
    }

    private static string TeamWorldConsts()
    {
        var text = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "Const.txt"));
        // Starts from the real Const table and rewrites single rows, so other constants keep their
        // values. The line start and the tab around the id stop 134 from matching 1134 or 1340,
        // and the line ending is left in place. An id that is not in the file changes nothing.
        foreach (var (id, value) in Consts)
            text = System.Text.RegularExpressions.Regex.Replace(text, $@"(?m)^{id}\t[^\r\n]*", $"{id}\t{value}");
        return text;
    }

    /// <summary>Sets the server clock that many seconds after noon of a Wednesday.</summary>
    public static void At(int seconds) => KaTime.SetServerTime(new DateTimeOffset(2026, 5, 6, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds() + seconds);

    public TipsFixture F { get; }
    public RuDataPlayer Player { get; }
    public SendingTeam Team { get; }
    public RecordingFriend Friend { get; }
    public RecordingAlliance Alliance { get; }
    public RecordingChat Chat { get; }
    public SizedBag Bag { get; }
    /// <summary>
    /// Evaluated anew at each enumeration, so a count taken before a click and a Skip after it see
    /// the toasts added between them.
    /// </summary>
    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);
    public KaUIManager Ui => F.Game.UIManager;

    public void Dispose()
    {
        // The client goes before the gateway it is connected to, and the game they serve goes
        // last.
        _client.Dispose();
        _gate.Dispose();
        F.Dispose();
    }

    /// <summary>A reply written as the server sends it, carried over the loopback gateway and handed to the team module.</summary>
    public void Receive<T>(RuNetMsgType type, Action<KaByteBuffer> body) where T : KaNetPacket
    {
        // Packets picked up by earlier calls are dropped, so the pump below cannot hand back an
        // older reply of the same type.
        _client.Picked.Clear();
        _gate.Send(Frame(type, Body(b =>
        {
            // The success code is written here, so callers write what comes after it. This suits
            // replies that open with their code, not one that carries it last, as PK_SC_CreateTeam
            // does.
            b.WriteShort(10001);
            body(b);
        })));
        var msg = _client.PumpFor<T>();
        // The message is processed and then given to the team module by hand; the other modules
        // are not handed it here.
        msg.ProcessMsg();
        Team.OnDataReceive(msg);
    }

    /// <summary>
    /// The 25-byte name field of the team packets, filled up with zeros; a longer name throws in
    /// CopyTo.
    /// </summary>
    public static byte[] Name(string name)
    {
        var b = new byte[25];
        Encoding.UTF8.GetBytes(name).CopyTo(b, 0);
        return b;
    }

    /// <summary>
    /// The team id defaults to the same 7, so a second call with another leader reads as a change
    /// of leader, not of team. It also resets the goal to 0, 0 unless one is given. The closing
    /// short turns automatic admission off.
    /// </summary>
    public void JoinTeam(long leader, int goalActivity = 0, int goalSub = 0, int team = 7) =>
        Receive<PK_SC_GetTeamInfo>(RuNetMsgType.SC_GetTeamInfo, b =>
        {
            b.WriteLong(leader); b.WriteInt(team); b.WriteBytes(Name("T")); b.WriteInt(goalActivity); b.WriteInt(goalSub); b.WriteShort(0);
        });

    /// <summary>
    /// Being in no team is told by -1 for both leader and team; 0 would be a real team id.
    /// </summary>
    public void LeaveTeam() => Receive<PK_SC_GetTeamInfo>(RuNetMsgType.SC_GetTeamInfo, b =>
    {
        b.WriteLong(-1); b.WriteInt(-1); b.WriteBytes(Name("")); b.WriteInt(0); b.WriteInt(0); b.WriteShort(0);
    });

    public sealed record Mate(long Guid, string Name = "M", int Level = 40, int Peak = 0, bool Online = true, RuCharJob Prof = RuCharJob.Monk, int Power = 100, sbyte Vip = 0);

    /// <summary>
    /// The opening 3 is the kind of change, one that raises no member mark, unlike 0 and 1. The two
    /// zeros after the power are the map and battleground ids, and the online flag comes last.
    /// </summary>
    public void Members(params Mate[] mates) => Receive<PK_SC_GetMemberInfo>(RuNetMsgType.SC_GetMemberInfo, b =>
    {
        b.WriteSbyte(3); b.WriteInt(mates.Length);
        foreach (var m in mates)
        {
            b.WriteLong(m.Guid); b.WriteBytes(Name(m.Name)); b.WriteSbyte((sbyte)m.Prof); b.WriteInt(m.Level); b.WriteInt(m.Peak); b.WriteSbyte(m.Vip);
            b.WriteInt(m.Power); b.WriteInt(0); b.WriteInt(0); b.WriteSbyte((sbyte)(m.Online ? 1 : 0));
        }
    });

    /// <summary>The hero leads (or, with another leader, joins) a team of these members on that goal.</summary>
    public void Team_(long leader, int goalActivity, int goalSub, params Mate[] mates)
    {
        // Members go first, so the rows are present when the next reply names one of them as
        // leader.
        Members(mates);
        JoinTeam(leader, goalActivity, goalSub);
    }

    /// <summary>
    /// The defaults describe a team on Hall B, the goal 5, 52.
    /// </summary>
    public sealed record TeamRecord(int TeamId, string Name = "Team", int Target = 5, int Sub = 52, int Members = 2);

    public void TargetTeams(params TeamRecord[] teams) => Receive<PK_SC_GetTargetActiveTeam>(RuNetMsgType.SC_GetTargetActiveTeam, b =>
    {
        b.WriteInt(teams.Length);
        foreach (var t in teams)
        {
            b.WriteInt(t.TeamId); b.WriteBytes(Name(t.Name)); b.WriteSbyte(1); b.WriteInt(30); b.WriteInt(0); b.WriteInt(t.Target); b.WriteInt(t.Sub); b.WriteInt(t.Members);
        }
    });

    public RuUIPanelActiveTeam OpenActiveTeam(object? cmd)
    {
        Ui.Show((int)RuUIPanelType.UIPanelActiveTeam, cmd);
        // Showing a panel only starts its loading, so the host is stepped until the panel is up.
        // The condition asks for a shown panel, so this does not suit one that closes itself on
        // opening.
        F.StepUntil(() => Ui.IsShow((int)RuUIPanelType.UIPanelActiveTeam));
        return (RuUIPanelActiveTeam)Ui.GetPanel((int)RuUIPanelType.UIPanelActiveTeam)!;
    }

    /// <summary>The shown pop-up, or none once it closed itself on opening.</summary>
    public RuUIPanelSubTeams OpenSubTeams(RuOpenSubTeamType cmd)
    {
        Ui.Show((int)RuUIPanelType.UIPanelSubTeam, cmd);
        // Waits for the loading to end and not for the panel to be shown, because a pop-up that
        // closes itself would never meet the second condition. Callers must allow for a null
        // result then.
        F.StepUntil(() => !Ui.CheckPanelLoading((int)RuUIPanelType.UIPanelSubTeam));
        return (RuUIPanelSubTeams)Ui.GetPanel((int)RuUIPanelType.UIPanelSubTeam)!;
    }

    public bool Shown(RuUIPanelType panel) => Ui.IsShow((int)panel);

    /// <summary>
    /// Filters the live list lazily: a result kept in a variable also yields packets sent later.
    /// </summary>
    public IEnumerable<T> SentOf<T>() => Team.Sent.OfType<T>();

    // Reading and pressing the shown panels.

    public static Transform Node(KaUIPanel panel, string name, string? under = null)
    {
        // A name can occur in several parts of a panel, so under narrows the search to one branch,
        // as with BtnRefuseAll in UIApplyPanel. A missing node throws with its name, so a misspelt
        // one does not pass as hidden.
        var root = under is null ? panel.GetPanelRoot() : KaTools.FindChild(under, panel.GetPanelRoot(), false);
        return KaTools.FindChild(name, root, false) ?? throw new InvalidOperationException("No node " + name);
    }

    public static string Text(KaUIPanel panel, string name, string? under = null) => Node(panel, name, under).GameObject.GetComponent<UiLabel>()!.Text;

    /// <summary>
    /// Takes the parents into account: a node that is active itself still counts as inactive inside
    /// a hidden window.
    /// </summary>
    public static bool Active(KaUIPanel panel, string name, string? under = null) => Node(panel, name, under).GameObject.ActiveInHierarchy;

    /// <summary>
    /// Calls the button's handler directly, without pointer input, so the node's position and what
    /// covers it play no part.
    /// </summary>
    public static void Click(Transform node) => ((IUiEventHandler)node.GameObject.GetComponent<UiButton>()!).OnClick();

    public static void Click(KaUIPanel panel, string name, string? under = null) => Click(Node(panel, name, under));

    public static void Click(KaUIWidget? widget) => Click(widget!.CachedTransform);

    public static bool Enabled(KaUIButton? button) => button!.IsEnabled;

    public void PressEscape()
    {
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(Engine.World.Current).Source;
        // The key stays down for one host step so that a frame runs with it pressed; releasing it
        // at once would leave nothing to notice. Two more steps let the panels react.
        input.Press(Engine.Input.KeyCode.Escape);
        F.Host.Step();
        input.Release(Engine.Input.KeyCode.Escape);
        F.Host.Step(2);
    }

    /// <summary>The last team question asked.</summary>
    public TeamTipsData? Question => F.Tips.TeamTipsQueue.Count > 0 ? F.Tips.TeamTipsQueue[^1].TipsData : null;
}
