using Game.Framework.Net.Records;

namespace Game.Framework.Net.Messages;

/// <summary>The result of a secret realm: the damage ranking of its four places and the rewards.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SecretBattleSettlement)]
public sealed class PK_SC_SecretBattleSettlement() : KaNetReply(RuNetMsgType.SC_SecretBattleSettlement)
{
    /// <summary>The ranking always carries this many places, without a count.</summary>
    public const int DamageSortCount = 4;

    public const int RoleNameBytes = 25;

    /// <summary>One place of the damage ranking.</summary>
    public sealed class DamageSort : RuNetBase
    {
        public string RoleName { get; set; } = "";
        public sbyte RoleProf { get; set; }
        public int DamageValue { get; set; }

        public override void Serialize(KaWire wire)
        {
            RoleName = wire.String(RoleName, RoleNameBytes);
            RoleProf = wire.Sbyte(RoleProf);
            DamageValue = wire.Int(DamageValue);
        }
    }

    public sbyte BattleResult;
    public DamageSort[] DamageSortVo = [];
    public int AwardItemListLen;
    public RuNetstAwardBagItemVo[] AwardItemList = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BattleResult = wire.Sbyte(BattleResult);
        DamageSortVo = wire.Records(DamageSortVo, DamageSortCount);
        AwardItemList = wire.List(AwardItemList);
        AwardItemListLen = AwardItemList.Length;
    }
}
