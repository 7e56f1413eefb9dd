/*
 * Carries the new role's name, profession and device fields to the server in one fixed order.
 */
using static Game.States.Messages.LoginFields;

namespace Game.States.Messages;

/// <summary>Creates a role of the account on the chosen server.</summary>
public sealed class PK_CS_CreateRole : KaNetPacket
{
    public PK_CS_CreateRole() : base(RuNetMsgType.CS_CreateRole) { }

    public string Account { get; set; } = string.Empty;
    public int Groupid { get; set; }
    public string RoleName { get; set; } = string.Empty;
    /// <summary>The profession, 1 to 4.</summary>
    public int RoleProf { get; set; }
    public string IDFA { get; set; } = string.Empty;
    public string SN { get; set; } = string.Empty;
    public string MAC { get; set; } = string.Empty;
    public string IMEI { get; set; } = string.Empty;
    public int Channel { get; set; }

    public override void Serialize(KaWire wire)
    {
        // Each wire call takes the current value and returns the one to keep, so the same sequence
        // serves writing and reading; reordering the calls changes the packet layout.
        Account = wire.String(Account, AccountBytes);
        Groupid = wire.Int(Groupid);
        RoleName = wire.String(RoleName, RoleNameBytes);
        // Held as an int but sent as one signed byte, which the range 1 to 4 fits.
        RoleProf = wire.Sbyte(RoleProf);
        IDFA = wire.String(IDFA, IDFABytes);
        SN = wire.String(SN, SNBytes);
        MAC = wire.String(MAC, MACBytes);
        IMEI = wire.String(IMEI, IMEIBytes);
        Channel = wire.Int(Channel);
    }
}
