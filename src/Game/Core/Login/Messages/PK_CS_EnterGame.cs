namespace Game.Core.Login.Messages;

/// <summary>Enters the game with one role of the account.</summary>
[KaWireRecord]
public sealed partial class PK_CS_EnterGame : KaNetPacket
{
    public PK_CS_EnterGame() : base(RuNetMsgType.CS_EnterGame) { }

    [KaWire(Width = LoginFields.AccountBytes)]
    public string Account { get; set; } = string.Empty;
    public int Groupid { get; set; }
    public long RoleID { get; set; }
    /// <summary>Two bytes here, four in the login and the role creation.</summary>
    [KaWire(As = typeof(short))]
    public int Channel { get; set; }
}
