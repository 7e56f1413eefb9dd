using Game.Framework.Resources;

namespace Game.States;

/// <summary>
/// The configuration tables, judged as each load ends: one that did not load leaves some screen, road or battle
/// short, and the resource table, through which every other file is found, leaves everything. A table is damaged also
/// when it read short, skipping a record or lacking a column its rows read: shipped tables do neither, and the row or
/// value lost may be one no road checks before it starts (a shop's, the tower panel's, a monster of a later battle, a
/// text of a later screen), which the player would meet long after anything could still say why.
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
            if (result == KaResult.OK && !configs.ReadShort(id)) return;
            if (id != KaCfgManager.ResourceConfigId && configs.Result(KaCfgManager.ResourceConfigId) != KaResult.OK) _unnamed.Add(id);
            else damaged.Tell(id);
        };
    }
}
