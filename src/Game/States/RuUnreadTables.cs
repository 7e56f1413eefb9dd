using Game.Framework.Resources;

namespace Game.States;

/// <summary>
/// The configuration tables, judged as each load ends: one that did not load leaves some screen, road or battle
/// short, and the resource table, through which every other file is found, leaves everything. Every table but the
/// language table is damaged also when it skipped a record: shipped tables hold none, and the row lost may be one no
/// road checks before it starts (a shop's, the tower panel's, a monster of a later battle), which the player would
/// meet long after anything could still say why. A key the language table lacks is told when a screen asks for it
/// (<see cref="RuLanguageWatch"/>), so a record it skipped is left to that.
/// </summary>
public sealed class RuUnreadTables : IRuFileCheck
{
    // Tables that failed before the resource table was read, which alone can name their files.
    private readonly List<int> _unnamed = [];

    public void Watch(RuDamagedFiles damaged)
    {
        var configs = KaGame.Instance.CfgManager;
        configs.Answered += (id, result) =>
        {
            if (id == KaCfgManager.ResourceConfigId && result == KaResult.OK)
            {
                foreach (var table in _unnamed) damaged.Tell(table);
                _unnamed.Clear();
            }
            if (result == KaResult.OK && (id == RuCfgLanguage.Id || !configs.SkippedAny(id))) return;
            if (id != KaCfgManager.ResourceConfigId && configs.Result(KaCfgManager.ResourceConfigId) != KaResult.OK) _unnamed.Add(id);
            else damaged.Tell(id);
        };
    }
}
