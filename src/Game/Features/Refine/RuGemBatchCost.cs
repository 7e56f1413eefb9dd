namespace Game.Features.Refine;

/// <summary>
/// The gold of making gems of a higher level out of lower ones in one step. Every walk down a gem's
/// <c>PreviousId</c> chain stops, with an error naming the gem, at a row the table lacks or a row met twice.
/// </summary>
public sealed class RuGemBatchCost(Func<int, RuCfgGemstoneTab?> rows)
{
    /// <summary>One owned entry of the batch tab's working list.</summary>
    public sealed class BagStoneInfo
    {
        public bool IsRole;
        public int BagIndex = -1;
        public int HoleIndex = -1;
        public int StoneId;
        public int Num;
    }

    /// <summary>The rows below the gem, its previous one first; stops where the chain breaks or loops.</summary>
    public IEnumerable<RuCfgGemstoneTab> Below(RuCfgGemstoneTab gem)
    {
        var seen = new HashSet<int> { gem.Id };
        for (var row = gem; row.PreviousId >= 1;)
        {
            if (!seen.Add(row.PreviousId))
            {
                KaDebug.LogError("Gem {0}: the chain of previous gems loops at {1}", gem.Id, row.PreviousId);
                yield break;
            }
            if (rows(row.PreviousId) is not { } previous)
            {
                KaDebug.LogError("Gem {0}: previous gem {1} has no row", gem.Id, row.PreviousId);
                yield break;
            }
            yield return row = previous;
        }
    }

    /// <summary>The gold of one gem made from level-1 gems: each step's cost times the gems of that step.</summary>
    public long CostSilverAll(RuCfgGemstoneTab gem)
    {
        long factor = 1, total = gem.PreviousId >= 1 ? gem.CostSilver : 0;
        var above = gem;
        foreach (var row in Below(gem))
        {
            factor *= above.NeedNum;
            if (row.PreviousId >= 1) total += factor * row.CostSilver;
            above = row;
        }
        return total;
    }

    /// <summary>
    /// costs[i] is the gold of making i + 1 targets out of the working list, using its higher gems first. The
    /// counts of the list's entries are used up as the targets are made.
    /// </summary>
    public List<long> CalculateCost(List<BagStoneInfo> work, RuCfgGemstoneTab target)
    {
        var costs = new List<long>();
        long targetSilver = CostSilverAll(target), total = 0, carry = 0;
        long need = target.NeedNum;
        var row = target;
        foreach (var previous in Below(target))
        {
            carry *= row.NeedNum;
            if (need <= 0) break;
            if (work.Find(e => e.StoneId == previous.Id) is { } entry)
            {
                long have = entry.Num + carry, made = have / need, previousSilver = CostSilverAll(previous);
                for (long k = 0; k < made; k++)
                {
                    long used = k == 0 ? need - carry : need;
                    entry.Num -= (int)used;
                    total += targetSilver - used * previousSilver;
                    costs.Add(total);
                }
                total -= entry.Num * previousSilver;
                carry = have % need;
            }
            else carry %= need;
            row = previous;
            need *= row.NeedNum;
        }
        return costs;
    }
}
