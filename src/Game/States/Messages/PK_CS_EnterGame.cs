namespace Game.States.Messages;

/// <summary>Enters the game with one role of the account.</summary>
public sealed class PK_CS_EnterGame : KaNetPacket
{
    public PK_CS_EnterGame() : base(RuNetMsgType.CS_EnterGame) { }

    public string Account { get; set; } = string.Empty;
    public int Groupid { get; set; }
    public long RoleID { get; set; }
    /// <summary>Two bytes here, four in the login and the role creation.</summary>
    public int Channel { get; set; }

    public override void Serialize(KaWire wire)
    {
        Account = wire.String(Account, LoginFields.AccountBytes);
        Groupid = wire.Int(Groupid);
        RoleID = wire.Long(RoleID);
        Channel = wire.Short(Channel);
    }
}
