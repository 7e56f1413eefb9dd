/*
 * Fills the gateway's host text and port from the wire, after the part the base class handles.
 */
namespace Game.States.Messages;

/// <summary>Login reply: the address of the gateway to reconnect to.</summary>
[KaNetMsgPortal(RuNetMsgType.LC_Login)]
public sealed class PK_LC_Login : KaNetReply
{
    public const int StrIPBytes = 18;

    public PK_LC_Login() : base(RuNetMsgType.LC_Login) { }

    public string StrIP { get; private set; } = string.Empty;
    public int Port { get; private set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        // The width must match the sender's, or Port would be read from the wrong offset.
        StrIP = wire.String(StrIP, StrIPBytes);
        Port = wire.Int(Port);
    }
}
