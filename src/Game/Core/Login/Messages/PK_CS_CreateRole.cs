/*
 * Takes the account, the chosen server, the new role's name and profession and the device
 * identifiers to the server; RuDataLogin keeps the request it sent, because its reply handler
 * takes the name and profession from there and not from the answer.
 */
using static Game.Core.Login.Messages.LoginFields;

namespace Game.Core.Login.Messages;

/// <summary>Creates a role of the account on the chosen server.</summary>
[KaWireRecord]
public sealed partial class PK_CS_CreateRole : KaNetPacket
{
    public PK_CS_CreateRole() : base(RuNetMsgType.CS_CreateRole) { }

    [KaWire(Width = AccountBytes)]
    public string Account { get; set; } = string.Empty;
    public int Groupid { get; set; }
    [KaWire(Width = RoleNameBytes)]
    public string RoleName { get; set; } = string.Empty;
    /// <summary>The profession, 1 to 4.</summary>
    [KaWire(As = typeof(sbyte))]
    public int RoleProf { get; set; }
    [KaWire(Width = IDFABytes)]
    public string IDFA { get; set; } = string.Empty;
    [KaWire(Width = SNBytes)]
    public string SN { get; set; } = string.Empty;
    [KaWire(Width = MACBytes)]
    public string MAC { get; set; } = string.Empty;
    [KaWire(Width = IMEIBytes)]
    public string IMEI { get; set; } = string.Empty;
    /// <summary>
    /// Goes without a narrower wire type, unlike the role list request.
    /// </summary>
    public int Channel { get; set; }
}
