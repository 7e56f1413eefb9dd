namespace Game.Core.Login.Messages;

/// <summary>The new role, with what it wears.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_CreateRole)]
[KaWireRecord]
public sealed partial class PK_SC_CreateRole : KaNetReply
{
    public PK_SC_CreateRole() : base(RuNetMsgType.SC_CreateRole) { }

    [KaWire(As = typeof(sbyte))]
    public int ListIndex { get; private set; }
    public long RoleID { get; private set; }
    [KaWire(Width = LoginFields.RoleNameBytes)]
    public string RoleName { get; private set; } = string.Empty;
    [KaWire(As = typeof(sbyte))]
    public int Prof { get; private set; }
    public int Level { get; private set; }
    /// <summary>One slot per equipment part, in part order.</summary>
    [KaWireCount(LoginFields.EquipPartCount)]
    public EquipPart[] EquipPartVo { get; private set; } = EquipPart.EmptySlots();

    /// <summary>The item worn on one equipment part; 0 for none.</summary>
    [KaWireRecord]
    public sealed partial class EquipPart : RuNetBase
    {
        public int Equipid { get; set; }

        /// <summary>A slot per equipment part, each empty.</summary>
        public static EquipPart[] EmptySlots()
        {
            var slots = new EquipPart[LoginFields.EquipPartCount];
            for (int i = 0; i < slots.Length; i++) slots[i] = new EquipPart();
            return slots;
        }
    }
}
