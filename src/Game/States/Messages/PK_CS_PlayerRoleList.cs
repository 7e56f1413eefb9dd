/*
 * Names the account, server and channel whose role list is wanted.
 */
namespace Game.States.Messages;

/// <summary>Asks for the account's roles on the chosen server.</summary>
public sealed class PK_CS_PlayerRoleList : KaNetPacket
{
    public PK_CS_PlayerRoleList() : base(RuNetMsgType.CS_PlayerRoleList) { }

    public string Account { get; set; } = string.Empty;
    public int Groupid { get; set; }
    public int Channel { get; set; }

    public override void Serialize(KaWire wire)
    {
        Account = wire.String(Account, LoginFields.AccountBytes);
        Groupid = wire.Int(Groupid);
        // Travels as a short, unlike the int in PK_CS_CreateRole, so values above 32767 do not
        // fit.
        Channel = wire.Short(Channel);
    }
}
