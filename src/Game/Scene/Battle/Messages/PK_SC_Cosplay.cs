namespace Game.Scene.Battle.Messages;

/// <summary>The equipment models a player shows changed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_Cosplay)]
[KaWireRecord]
public sealed partial class PK_SC_Cosplay : KaNetReply
{
    public PK_SC_Cosplay() : base(RuNetMsgType.SC_Cosplay) { }

    public long RoleID { get; set; }
    public EquipMeshInfo[] EquipMeshInfoListVo { get; set; } = [];

    /// <summary>One equipment part and the table id it shows.</summary>
    [KaWireRecord]
    public sealed partial class EquipMeshInfo : RuNetBase
    {
        public sbyte Pos { get; set; }
        public int TabelId { get; set; }
    }
}
