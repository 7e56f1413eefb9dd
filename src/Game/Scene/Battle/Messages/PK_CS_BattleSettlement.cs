namespace Game.Scene.Battle.Messages;

/// <summary>
/// A finished solo battle reported to the logic server: result, stars, kills, the longest combo and always
/// <see cref="DeadMonsterSlots"/> drop-list slots. Counts past what a field carries are capped with a log.
/// </summary>
public sealed class PK_CS_BattleSettlement() : KaNetPacket(RuNetMsgType.CS_BattleSettlement)
{
    public const int DeadMonsterSlots = 50;

    /// <summary>A drop-list entry: its simulate id and the hits it took while dropping.</summary>
    public sealed class DeadMonsterVo : RuNetBase
    {
        public int MonsterSID;
        public sbyte HitCount;

        public override void Serialize(KaWire wire)
        {
            MonsterSID = wire.Int(MonsterSID);
            HitCount = wire.Sbyte(HitCount);
        }
    }

    public sbyte BattleResult;
    public sbyte BattleStar;
    public sbyte MonsterCount;
    public int KillMonsterCount;
    public int MaxComboNum;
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

    public override void Serialize(KaWire wire)
    {
        BattleResult = wire.Sbyte(BattleResult);
        BattleStar = wire.Sbyte(BattleStar);
        MonsterCount = wire.Sbyte(MonsterCount);
        KillMonsterCount = wire.Int(KillMonsterCount);
        MaxComboNum = wire.Int(MaxComboNum);
        DeadMonsterList = wire.Records(DeadMonsterList, DeadMonsterSlots);
    }
}
