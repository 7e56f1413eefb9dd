using Game.Framework.Net;
using Game.Core.Login.Messages;
using Game.Tests.Net;

namespace Game.Tests.Login;

/// <summary>
/// A login server and a gate on loopback. The login server names the gate in its 9501; the gate answers the
/// logic-server login, the role list, role creation and entry. Result codes are set per test.
/// </summary>
internal sealed class LoginDoubles : IDisposable
{
    public const int Ok = 10001;

    public readonly LoopbackPeer LoginServer = new();
    public readonly LoopbackPeer Gate = new();

    public int AccountCode { get; set; } = Ok;
    public int GateCode { get; set; } = Ok;
    public int LogicLoginCode { get; set; } = Ok;
    /// <summary>A code for a queue notice the gate sends instead of the login answer; 0 sends none.</summary>
    public int QueueCode { get; set; }
    public long LastRoleId { get; set; }
    public long[] RoleIds { get; set; } = [];
    /// <summary>Answers a logic request the gate does not answer itself; unset, such requests go unanswered.</summary>
    public Action<LoopbackPeer, RuNetMsgType>? OnOtherLogic { get; set; }

    public LoginDoubles()
    {
        LoginServer.OnFrame = (peer, frame) =>
        {
            if (frame.Type == (short)RuNetMsgType.CL_AccountInfo)
                peer.Send(NetBytes.Frame(RuNetMsgType.LC_AccountInfo, new Body().I16(AccountCode).Text("acc-from-server", 65).Text("", 512).ToArray()));
            else if (frame.Type == (short)RuNetMsgType.CL_Login)
                peer.Send(NetBytes.Frame(RuNetMsgType.LC_Login, new Body().I16(GateCode).Text("127.0.0.1", 18).I32(Gate.Port).ToArray()));
        };
        Gate.OnFrame = (peer, frame) =>
        {
            if (frame.Type != (short)RuNetMsgType.CG_Data2GameServer) return;
            switch ((RuNetMsgType)frame.InnerType)
            {
                case RuNetMsgType.CS_Login when QueueCode != 0:
                    peer.Send(NetBytes.Frame(RuNetMsgType.SC_EnterServerQueue, new Body().I16(QueueCode).I32(3).ToArray()));
                    break;
                case RuNetMsgType.CS_Login:
                    peer.Send(NetBytes.Frame(RuNetMsgType.SC_Login, new Body().I16(LogicLoginCode).Text("acc", 65).I64(0).ToArray()));
                    break;
                case RuNetMsgType.CS_BackRoleList:
                    peer.Send(NetBytes.Frame(RuNetMsgType.SC_BackRoleList, new Body().I16(Ok).ToArray()));
                    break;
                case RuNetMsgType.CS_PlayerRoleList:
                    peer.Send(NetBytes.Frame(RuNetMsgType.SC_PlayerRoleList, RoleList(LastRoleId, RoleIds)));
                    break;
                case var other:
                    OnOtherLogic?.Invoke(peer, other);
                    break;
            }
        };
    }

    public static byte[] RoleList(long lastRoleId, long[] roleIds)
    {
        var body = new Body().I16(Ok).I64(lastRoleId).I32(roleIds.Length);
        foreach (var id in roleIds) Role(body, id, "Role" + id);
        return body.ToArray();
    }

    private static void Role(Body body, long id, string name)
    {
        body.I64(id).Text(name, LoginFields.RoleNameBytes).I8(1);
        for (int i = 0; i < 9; i++) body.I32(1);
        body.I8(1);
        for (int part = 0; part < LoginFields.EquipPartCount; part++) body.I32(0);
    }

    public static byte[] CreatedRole(long roleId, int level, short code = Ok) =>
        new Body().I16(code).I8(0).I64(roleId).Text("", LoginFields.RoleNameBytes).I8(2).I32(level)
            .I32(101).I32(0).I32(0).I32(0).I32(0).I32(0).I32(0).I32(0).I32(0).I32(909).ToArray();

    /// <summary>The next logic-server message the gate received, unwrapped: its type and its own body. The world runs meanwhile, since sends leave in its frames.</summary>
    public (short Type, byte[] Body) NextLogic(LoginWorld world)
    {
        LoopbackPeer.Frame? frame = null;
        world.StepUntil(() => Gate.TryNext(1, out frame));
        Assert.Equal((short)RuNetMsgType.CG_Data2GameServer, frame!.Type);
        return (frame.InnerType, frame.Body[6..]);
    }

    /// <summary>Whether the gate receives nothing while the world runs ten more frames.</summary>
    public bool GateStaysQuiet(LoginWorld world)
    {
        for (int i = 0; i < 10; i++)
        {
            world.Host.Step();
            if (Gate.TryNext(5, out _)) return false;
        }
        return true;
    }

    public static T Read<T>(byte[] body) where T : KaNetPacket, new()
    {
        var msg = new T();
        msg.ReadByte(NetBytes.BufferOf(body));
        return msg;
    }

    public void Dispose()
    {
        LoginServer.Dispose();
        Gate.Dispose();
    }
}
