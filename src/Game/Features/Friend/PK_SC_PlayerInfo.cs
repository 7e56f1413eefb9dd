namespace Game.Features.Friend;

/// <summary>What a model of another player shows: worn equipment by part and the shown extras.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PlayerInfo)]
[KaWireRecord]
public sealed partial class PK_SC_PlayerInfo : KaNetReply
{
    public const int EquipParts = 10;

    public PK_SC_PlayerInfo() : base(RuNetMsgType.SC_PlayerInfo) { }

    public long RoleID { get; set; }
    public int MagicObject { get; set; }
    public int Wing { get; set; }
    public int ShowSuperWeapon { get; set; }
    public int ShowFashionCloth { get; set; }
    public int ShowFashionWeapon { get; set; }
    public int ResonanceLevel { get; set; }
    [KaWireCount(nameof(EquipParts))]
    public EquipPart[] EquipPartVo { get; set; } = new EquipPart[EquipParts];

    /// <summary>The item worn in one part; 0 or less when the part is empty.</summary>
    [KaWireRecord]
    public sealed partial class EquipPart : RuNetBase
    {
        public int Equipid { get; set; }
    }
}
