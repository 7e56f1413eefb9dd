namespace Game.Scene.Battle.Messages;

/// <summary>The end of a secret realm: the result, the damage of its four fighters and the rewards.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SecretBattleSettlement)]
public sealed class PK_SC_SecretBattleSettlement : KaNetReply
{
    public const int FighterCount = 4;
    public const int RoleNameBytes = 25;

    public PK_SC_SecretBattleSettlement() : base(RuNetMsgType.SC_SecretBattleSettlement) { }

    /// <summary>One fighter's share of the damage.</summary>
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

    public sbyte BattleResult { get; private set; }
    public DamageSort?[] DamageSortVo { get; private set; } = new DamageSort?[FighterCount];
    public int AwardItemListLen { get; private set; }
    public RuNetstAwardBagItemVo[] AwardItemList { get; private set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BattleResult = wire.Sbyte(BattleResult);
        DamageSortVo = wire.Records(DamageSortVo, FighterCount);
        AwardItemList = wire.List(AwardItemList);
        AwardItemListLen = AwardItemList.Length;
    }
}
