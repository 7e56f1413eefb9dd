namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharHurt)]
public sealed class PK_BC_CharHurt : KaNetPacket
{
    public int EntityId;
    public int MurderId;
    public byte MurderJob;
    public double Damage;
    public bool IsCrit;
    public byte DamageType;
    public byte HurtReason;
    public int ConfigId;
    public bool ShowHurt;

    public PK_BC_CharHurt() : base(RuNetMsgType.BC_CharHurt) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        MurderId = wire.Int(MurderId);
        MurderJob = wire.Byte(MurderJob);
        Damage = wire.Double(Damage);
        IsCrit = wire.Bool(IsCrit);
        DamageType = wire.Byte(DamageType);
        HurtReason = wire.Byte(HurtReason);
        ConfigId = wire.Int(ConfigId);
        ShowHurt = wire.Bool(ShowHurt);
    }
}
