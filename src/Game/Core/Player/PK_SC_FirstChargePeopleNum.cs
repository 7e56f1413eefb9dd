namespace Game.Core.Player;

/// <summary>How many players of the server made a first charge.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FirstChargePeopleNum)]
[KaWireRecord]
public sealed partial class PK_SC_FirstChargePeopleNum : KaNetReply
{
    public PK_SC_FirstChargePeopleNum() : base(RuNetMsgType.SC_FirstChargePeopleNum) { }

    public int FirstChargePeopleNum { get; private set; }
}
