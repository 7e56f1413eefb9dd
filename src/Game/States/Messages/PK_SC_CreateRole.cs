using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.States.Messages;

/// <summary>The new role, with what it wears.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_CreateRole)]
public sealed class PK_SC_CreateRole : KaNetReply
{
    public PK_SC_CreateRole() : base(RuNetMsgType.SC_CreateRole) { }

    public int ListIndex { get; private set; }
    public long RoleID { get; private set; }
    public string RoleName { get; private set; } = string.Empty;
    public int Prof { get; private set; }
    public int Level { get; private set; }
    /// <summary>One slot per equipment part, in part order.</summary>
    public EquipPart[] EquipPartVo { get; private set; } = EquipPart.EmptySlots();

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        ListIndex = wire.Sbyte(ListIndex);
        RoleID = wire.Long(RoleID);
        RoleName = wire.String(RoleName, LoginFields.RoleNameBytes);
        Prof = wire.Sbyte(Prof);
        Level = wire.Int(Level);
        EquipPartVo = wire.Records(EquipPartVo, LoginFields.EquipPartCount);
    }

    /// <summary>The item worn on one equipment part; 0 for none.</summary>
    public sealed class EquipPart : RuNetBase
    {
        public int Equipid { get; set; }

        public override void Serialize(KaWire wire) => Equipid = wire.Int(Equipid);

        /// <summary>A slot per equipment part, each empty.</summary>
        public static EquipPart[] EmptySlots()
        {
            var slots = new EquipPart[LoginFields.EquipPartCount];
            for (int i = 0; i < slots.Length; i++) slots[i] = new EquipPart();
            return slots;
        }
    }
}
