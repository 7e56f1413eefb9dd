namespace Game.Features.Family;

/// <summary>Members as the list shows them: online first, then by post (chief first), power, level and peak level.</summary>
public static class RuFamilyMemberOrder
{
    public static Comparison<long> Compare(IReadOnlyDictionary<long, RuDataFamily.MemberInfo> members) => (x, y) =>
    {
        var (a, b) = (members[x], members[y]);
        int order = (a.OfflineTime == 0 ? 0 : 1).CompareTo(b.OfflineTime == 0 ? 0 : 1);
        if (order == 0) order = a.Post.CompareTo(b.Post);
        if (order == 0) order = b.FightPower.CompareTo(a.FightPower);
        if (order == 0) order = b.Level.CompareTo(a.Level);
        if (order == 0) order = b.PeakLevel.CompareTo(a.PeakLevel);
        return order;
    };
}
