namespace Game.Core.Player;

/// <summary>Asks to raise the Sanskrit by one stage; the frame alone carries the request.</summary>
public sealed class PK_CS_OpenSanskrit : KaNetPacket
{
    public PK_CS_OpenSanskrit() : base(RuNetMsgType.CS_OpenSanskrit) { }
}
