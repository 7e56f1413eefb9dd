namespace Game.Scene.Battle.Messages;

/// <summary>
/// A finished solo battle reported to the logic server: result, stars, kills, the longest combo and always
/// <see cref="DeadMonsterSlots"/> drop-list slots. Counts past what a field carries are capped with a log.
/// </summary>
[KaWireRecord]
public sealed partial class PK_CS_BattleSettlement() : KaNetPacket(RuNetMsgType.CS_BattleSettlement)
{
    public const int DeadMonsterSlots = 50;

    /// <summary>A drop-list entry: its simulate id and the hits it took while dropping.</summary>
    [KaWireRecord]
    public sealed partial class DeadMonsterVo : RuNetBase
    {
        public int MonsterSID;
        public sbyte HitCount;
    }

    public sbyte BattleResult;
    public sbyte BattleStar;
    public sbyte MonsterCount;
    public int KillMonsterCount;
    public int MaxComboNum;
    [KaWireCount(nameof(DeadMonsterSlots))]
    public DeadMonsterVo[] DeadMonsterList = [];

    /// <summary>Fills the drop list from (simulate id, hits) pairs, keeping the first slots and the hits an 8-bit field holds.</summary>
    public void SetDeadMonsters(IReadOnlyList<(int SimulateId, int HitCount)> drops)
    {
        if (drops.Count > DeadMonsterSlots) KaDebug.LogWarning("Settlement drop list {0} is cut to {1}.", drops.Count, DeadMonsterSlots);
        var count = Math.Min(drops.Count, DeadMonsterSlots);
        DeadMonsterList = new DeadMonsterVo[count];
        for (int i = 0; i < count; i++)
        {
            var (simulateId, hits) = drops[i];
            if (hits > sbyte.MaxValue) KaDebug.LogWarning("Settlement hit count {0} of {1} is capped at {2}.", hits, simulateId, sbyte.MaxValue);
            DeadMonsterList[i] = new DeadMonsterVo { MonsterSID = simulateId, HitCount = (sbyte)Math.Clamp(hits, 0, sbyte.MaxValue) };
        }
        MonsterCount = (sbyte)count;
    }
}
