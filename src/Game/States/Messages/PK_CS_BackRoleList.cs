namespace Game.States.Messages;

/// <summary>Takes the player from the game back to the role list, keeping the connection.</summary>
public sealed class PK_CS_BackRoleList : KaNetPacket
{
    public PK_CS_BackRoleList() : base(RuNetMsgType.CS_BackRoleList) { }

    public string Account { get; set; } = string.Empty;
    public int Groupid { get; set; }

    public override void Serialize(KaWire wire)
    {
        Account = wire.String(Account, LoginFields.AccountBytes);
        Groupid = wire.Int(Groupid);
    }
}
