namespace Game.Core.Player;

/// <summary>A request for the role record; the role record arrives with entering the game, so the client never sends it.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RoleInfo : KaNetPacket
{
    public const int AccountBytes = 65;

    public PK_CS_RoleInfo() : base(RuNetMsgType.CS_RoleInfo) { }

    [KaWire(Width = AccountBytes)]
    public string Account { get; set; } = string.Empty;
    public int Groupid { get; set; }
}
