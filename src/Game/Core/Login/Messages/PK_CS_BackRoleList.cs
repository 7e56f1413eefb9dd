namespace Game.Core.Login.Messages;

/// <summary>Takes the player from the game back to the role list, keeping the connection.</summary>
[KaWireRecord]
public sealed partial class PK_CS_BackRoleList : KaNetPacket
{
    public PK_CS_BackRoleList() : base(RuNetMsgType.CS_BackRoleList) { }

    [KaWire(Width = LoginFields.AccountBytes)]
    public string Account { get; set; } = string.Empty;
    public int Groupid { get; set; }
}
