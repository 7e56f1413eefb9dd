namespace Game.Features.Friend;

/// <summary>Players who became enemies or stopped being enemies, applied in order; sent unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_UpdateEnemyInfo)]
public sealed class PK_SC_UpdateEnemyInfo : KaNetReply
{
    public PK_SC_UpdateEnemyInfo() : base(RuNetMsgType.SC_UpdateEnemyInfo) { }

    public int EnemyInfoListLen { get; set; }
    public EnemyInfo[] EnemyInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        EnemyInfoList = wire.List(EnemyInfoList);
        EnemyInfoListLen = EnemyInfoList.Length;
    }

    /// <summary>One change: any <see cref="UpdateType"/> but 0 makes the player an enemy, 0 removes him.</summary>
    public sealed class EnemyInfo : RuNetBase
    {
        public sbyte UpdateType { get; set; }
        public PK_SC_EnemyInfo.EnemyInfo Enemy { get; set; } = new();

        public bool BecomesEnemy => UpdateType != 0;

        public override void Serialize(KaWire wire)
        {
            UpdateType = wire.Sbyte(UpdateType);
            Enemy = wire.Record(Enemy);
        }
    }
}
