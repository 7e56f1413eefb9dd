namespace Game.Framework.Net.Messages.Battle;

/// <summary>The battle server closes the player's connection, for the reason given.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_CloseSocket)]
[KaWireRecord]
public sealed partial class PK_BC_CloseSocket : KaNetPacket
{
    public enum CloseType : short { Normal = 0, TimeOut = 1, Illegal = 2, Error = 3 }

    public CloseType CloseReason;

    public PK_BC_CloseSocket() : base(RuNetMsgType.BC_CloseSocket) { }
}
