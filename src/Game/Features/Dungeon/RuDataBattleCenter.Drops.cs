/*
 * Answers the virtual server's drop queries from the lists OnBattleStart fills, giving null for an
 * object with none listed.
 */
using Game.VirtualServer;

namespace Game.Features.Dungeon;

public partial class RuDataBattleCenter : IVSBattleDrops
{
    IReadOnlyList<IVSDrop>? IVSBattleDrops.DropsOf(int simulateId) => GetDropInfo(simulateId);
}
