namespace Game.Core.Player;

/// <summary>Asks the logic server to echo <see cref="ClientTime"/>, the client's real milliseconds since start-up.</summary>
[KaWireRecord]
public sealed partial class PK_CS_Ping : KaNetPacket
{
    public PK_CS_Ping() : base(RuNetMsgType.CS_Ping) { }

    public int ClientTime { get; set; }
}
