namespace Game.Features.Friend;

/// <summary>What a model of another player shows: worn equipment by part and the shown extras.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PlayerInfo)]
public sealed class PK_SC_PlayerInfo : KaNetReply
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
    public EquipPart[] EquipPartVo { get; set; } = new EquipPart[EquipParts];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        RoleID = wire.Long(RoleID);
        MagicObject = wire.Int(MagicObject);
        Wing = wire.Int(Wing);
        ShowSuperWeapon = wire.Int(ShowSuperWeapon);
        ShowFashionCloth = wire.Int(ShowFashionCloth);
        ShowFashionWeapon = wire.Int(ShowFashionWeapon);
        ResonanceLevel = wire.Int(ResonanceLevel);
        EquipPartVo = wire.Records(EquipPartVo, EquipParts);
    }

    /// <summary>The item worn in one part; 0 or less when the part is empty.</summary>
    public sealed class EquipPart : RuNetBase
    {
        public int Equipid { get; set; }

        public override void Serialize(KaWire wire) => Equipid = wire.Int(Equipid);
    }
}
