namespace Game.Core.Login.Messages;

/// <summary>Asks for the account's roles on the chosen server.</summary>
[KaWireRecord]
public sealed partial class PK_CS_PlayerRoleList : KaNetPacket
{
    public PK_CS_PlayerRoleList() : base(RuNetMsgType.CS_PlayerRoleList) { }

    [KaWire(Width = LoginFields.AccountBytes)]
    public string Account { get; set; } = string.Empty;
    public int Groupid { get; set; }
    [KaWire(As = typeof(short))]
    public int Channel { get; set; }
}
