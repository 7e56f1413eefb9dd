namespace Game.Core.Player;

/// <summary>Asks how many players of the server made a first charge; the frame alone carries the request.</summary>
public sealed class PK_CS_FirstChargePeopleNum : KaNetPacket
{
    public PK_CS_FirstChargePeopleNum() : base(RuNetMsgType.CS_FirstChargePeopleNum) { }
}
