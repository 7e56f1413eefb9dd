namespace Game.Features.Friend;

/// <summary>Players who became enemies or stopped being enemies, applied in order; sent unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_UpdateEnemyInfo)]
[KaWireRecord]
public sealed partial class PK_SC_UpdateEnemyInfo : KaNetReply
{
    public PK_SC_UpdateEnemyInfo() : base(RuNetMsgType.SC_UpdateEnemyInfo) { }

    [KaWireLengthOf(nameof(EnemyInfoList))]
    public int EnemyInfoListLen { get; set; }
    public EnemyInfo[] EnemyInfoList { get; set; } = [];

    /// <summary>One change: any <see cref="UpdateType"/> but 0 makes the player an enemy, 0 removes him.</summary>
    [KaWireRecord]
    public sealed partial class EnemyInfo : RuNetBase
    {
        public sbyte UpdateType { get; set; }
        public PK_SC_EnemyInfo.EnemyInfo Enemy { get; set; } = new();

        public bool BecomesEnemy => UpdateType != 0;
    }
}
