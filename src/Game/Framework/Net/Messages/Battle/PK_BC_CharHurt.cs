/*
 * Reports damage to an entity as a double, with the source's id and job, crit flag, damage type,
 * hurt reason and a flag for showing the hurt.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharHurt)]
[KaWireRecord]
public sealed partial class PK_BC_CharHurt : KaNetPacket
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
}
