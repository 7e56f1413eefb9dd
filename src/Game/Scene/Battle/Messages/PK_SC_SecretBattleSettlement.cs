namespace Game.Scene.Battle.Messages;

/// <summary>The end of a secret realm: the result, the damage of its four fighters and the rewards.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SecretBattleSettlement)]
[KaWireRecord]
public sealed partial class PK_SC_SecretBattleSettlement : KaNetReply
{
    public const int FighterCount = 4;
    public const int RoleNameBytes = 25;

    public PK_SC_SecretBattleSettlement() : base(RuNetMsgType.SC_SecretBattleSettlement) { }

    /// <summary>One fighter's share of the damage.</summary>
    [KaWireRecord]
    public sealed partial class DamageSort : RuNetBase
    {
        [KaWire(Width = RoleNameBytes)]
        public string RoleName { get; set; } = "";
        public sbyte RoleProf { get; set; }
        public int DamageValue { get; set; }
    }

    public sbyte BattleResult { get; private set; }
    [KaWireCount(nameof(FighterCount))]
    public DamageSort?[] DamageSortVo { get; private set; } = new DamageSort?[FighterCount];
    [KaWireLengthOf(nameof(AwardItemList))]
    public int AwardItemListLen { get; private set; }
    public RuNetstAwardBagItemVo[] AwardItemList { get; private set; } = [];
}
