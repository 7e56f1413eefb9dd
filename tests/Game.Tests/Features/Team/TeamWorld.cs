using System.Text;
using System.Text.RegularExpressions;
using Game.Config;
using Game.Core.Player;
using Game.Features.Team;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Team;

/// <summary>The packaged content with short team constants, the tips panel, the hero (id 1) and a team module that writes down what it sends.</summary>
public sealed class TeamWorld : IDisposable
{
    public const long Hero = 1, Mate = 2, Other = 3;

    public sealed class SendingTeam : RuDataTeam
    {
        public readonly List<KaNetPacket> Sent = new();
        protected override void Send(KaNetPacket msg) => Sent.Add(msg);
    }

    /// <summary>Invitation life and answer time 30 s, matches of 60 s asked every 10 s, auto-agree cool-down 10 s.</summary>
    private static readonly (int Id, int Value)[] TeamConsts = [(112, 30), (113, 30), (122, 60), (132, 10), (178, 10)];

    private static string Consts((int Id, int Value)[] overrides)
    {
        var text = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "Const.txt"));
        foreach (var (id, value) in TeamConsts.Where(c => overrides.All(o => o.Id != c.Id)).Concat(overrides))
            text = Regex.Replace(text, $@"(?m)^{id}\t[^\r\n]*", $"{id}\t{value}");
        return text;
    }

    public TeamWorld(int[]? tables = null, params (int Id, int Value)[] consts) : this([], tables, consts) { }

    /// <summary>A world whose tables read <paramref name="files"/> in place of the packaged ones.</summary>
    public TeamWorld((string Path, string Text)[] files, int[]? tables, params (int Id, int Value)[] consts)
    {
        F = new TipsFixture(true, [RuCfgConst.Id, .. tables ?? []], [("Config/Const.txt", Consts(consts)), .. files]);
        Player = F.Add(new RuDataPlayer { PlayerGUID = Hero, Level = 20 });
        Team = F.Add(new SendingTeam());
        Team.AddListener(Events.Add);
    }

    public TipsFixture F { get; }
    public RuDataPlayer Player { get; }
    public SendingTeam Team { get; }
    public List<KaDataEvent> Events { get; } = new();
    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);

    public void Dispose() => F.Dispose();

    /// <summary>Hands a reply to the module as the network layer would, its own result handling first.</summary>
    public void Receive(KaNetPacket msg)
    {
        msg.ProcessMsg();
        Team.OnDataReceive(msg);
    }

    public static byte[] Name(string name) { var b = new byte[25]; Encoding.UTF8.GetBytes(name).CopyTo(b, 0); return b; }

    public static PK_SC_GetTeamInfo TeamInfo(long leader, int team, int target = 0, int sub = 0, short autoAgree = 0) => Read<PK_SC_GetTeamInfo>(Body(b =>
    {
        b.WriteShort(10001); b.WriteLong(leader); b.WriteInt(team); b.WriteBytes(Name("T")); b.WriteInt(target); b.WriteInt(sub); b.WriteShort(autoAgree);
    }));

    public static PK_SC_GetMemberInfo Members(sbyte type, params (long Guid, string Name, bool Online)[] members) => Read<PK_SC_GetMemberInfo>(Body(b =>
    {
        b.WriteShort(10001); b.WriteSbyte(type); b.WriteInt(members.Length);
        foreach (var m in members)
        {
            b.WriteLong(m.Guid); b.WriteBytes(Name(m.Name)); b.WriteSbyte(1); b.WriteInt(10); b.WriteInt(0); b.WriteSbyte(0);
            b.WriteInt(0); b.WriteInt(100); b.WriteInt(0); b.WriteSbyte((sbyte)(m.Online ? 1 : 0));
        }
    }));

    /// <summary>The answer to a start of the sub-activity <paramref name="sub"/>, naming up to four blocking members.</summary>
    public static PK_SC_BegionTeamActive Start(short code, int sub, params long[] blockers) => Read<PK_SC_BegionTeamActive>(Body(b =>
    {
        b.WriteShort(code); b.WriteInt(sub);
        for (var i = 0; i < 4; i++) b.WriteLong(i < blockers.Length ? blockers[i] : 0);
    }));

    public static T Code<T>(short code = 10001) where T : KaNetPacket, new() => Read<T>(Body(b => b.WriteShort(code)));
}
