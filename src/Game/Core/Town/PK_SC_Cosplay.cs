/*
 * Carries the equipment looks a player changed, as a role id and a list of parts that serialize
 * themselves.
 */
namespace Game.Core.Town;

/// <summary>The equipment models a player shows changed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_Cosplay)]
public sealed class PK_SC_Cosplay : KaNetReply
{
    public PK_SC_Cosplay() : base(RuNetMsgType.SC_Cosplay) { }

    public long RoleID { get; set; }
    public EquipMeshInfo[] EquipMeshInfoListVo { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        RoleID = wire.Long(RoleID);
        // Each wire call takes the present value and returns the one to keep. The order of the
        // calls is the message's layout, so reordering them changes the format.
        EquipMeshInfoListVo = wire.List(EquipMeshInfoListVo);
    }

    /// <summary>One equipment part and the table id it shows.</summary>
    public sealed class EquipMeshInfo : RuNetBase
    {
        public sbyte Pos { get; set; }
        public int TabelId { get; set; }

        public override void Serialize(KaWire wire)
        {
            Pos = wire.Sbyte(Pos);
            TabelId = wire.Int(TabelId);
        }
    }
}
