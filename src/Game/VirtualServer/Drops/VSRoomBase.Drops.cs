using Game.VirtualServer.Actions;

namespace Game.VirtualServer;

// The loot of a solo battle is decided by the logic server beforehand; the room only shows it when a placed object
// dies, breaks or opens, and reports at the end which objects did drop so the settlement can claim them.
public abstract partial class VSRoomBase
{
    /// <summary>A placed object that dropped: its simulate id and, for a monster, how many hit drops it gave.</summary>
    public sealed class DropSimulate(int simulateId, int beHitTotalCountOnDropItem)
    {
        public int SimulateId { get; set; } = simulateId;
        public int BeHitTotalCountOnDropItem { get; set; } = beHitTotalCountOnDropItem;
    }

    /// <summary>
    /// Shows the death drops of a placed object; true when the battle has drop entries for it, also when none of them
    /// names an item. Objects the level did not place (simulate id 0) have none.
    /// </summary>
    public virtual bool OnDeadDropItem(int killerEntityId, int dropItemEntityId, int simulateId, Vector3 originPos)
    {
        if (simulateId <= 0) return false;
        if (VSActionBridge.BattleDrops(simulateId) is not { Count: > 0 } drops) return false;
        foreach (var drop in drops)
            if (drop.ItemId > 0) SendLocalPlayerDropItem(dropItemEntityId, drop.ItemId, drop.Count, originPos);
        return true;
    }

    /// <summary>Shows one drop at once, without conditions.</summary>
    public void OnBehitDropItem(int killerEntityId, int dropItemEntityId, int itemId, int dropNum, Vector3 originPos) =>
        SendLocalPlayerDropItem(dropItemEntityId, itemId, dropNum, originPos);

    /// <summary>The full drop to every real player; robots and watchers get nothing. A drop without an item or a count is nothing.</summary>
    public void SendLocalPlayerDropItem(int dropItemEntityId, int itemId, int dropNum, Vector3 originPos)
    {
        if (itemId <= 0 || dropNum <= 0) return;
        foreach (var data in _realPlayers) SendDropItemMsg(data.PlayerGUID, dropItemEntityId, itemId, dropNum, originPos);
    }

    /// <summary>The placed objects that dropped: chests, then breakable items, then monsters with their hit drops.</summary>
    public List<DropSimulate> GetAllDropItemSimulateIds()
    {
        var drops = new List<DropSimulate>();
        foreach (var chest in SimulateChestItems)
            if (chest.HasDropItem) drops.Add(new DropSimulate(chest.SimulateId, 0));
        foreach (var item in SimulateBreakableItems)
            if (item.HasDropItem) drops.Add(new DropSimulate(item.SimulateId, 0));
        foreach (var monster in SimulateMonsters)
            if (monster.HasDeadDropItem || monster.BeHitTotalCountOnDropItem > 0)
                drops.Add(new DropSimulate(monster.SimulateId, monster.BeHitTotalCountOnDropItem));
        return drops;
    }
}
