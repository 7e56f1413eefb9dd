namespace Game.Scene.Battle.Messages;

/// <summary>Whether the experience ground's remaining time now runs.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OpenCloseExpGroundTime)]
[KaWireRecord]
public sealed partial class PK_SC_OpenCloseExpGroundTime() : KaNetReply(RuNetMsgType.SC_OpenCloseExpGroundTime)
{
    public sbyte IsOpen;
}
