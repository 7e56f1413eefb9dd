using Game.Framework.Pools;
using Game.Scene.Effects;

namespace Game.Scene.Battle;

// Loot shown in the battle: each drop waits a little so the items of one source come out one after another, then
// springs out, lies and flies into the hero. The items themselves are granted by the servers.
public abstract partial class RuBattleBase
{
    private const float FirstDropWait = 0.1f, NextDropWait = 0.25f, DropLabelDelay = 0.1f;

    /// <summary>A drop waiting to appear.</summary>
    public sealed class DropWaitCreateWrapper
    {
        public int DropItemBelongEntityID;
        public int ItemId;
        public int DropNum;
        public Vector3 OriginPos;
        public RuDropType DropType;
        public float WaitCreateTimer;
    }

    private int _dropId;
    private readonly List<DropWaitCreateWrapper> _dropWaitCreatList = new();
    private readonly List<DropItem> _dropItems = new();
    // Collected drops and started waits, for the next ones.
    private readonly KaSpares<DropItem> _spareDrops;
    private readonly KaSpares<DropWaitCreateWrapper> _spareWaits = new(static () => new DropWaitCreateWrapper());
    private readonly HashSet<int> _dropsWithoutModel = new();

    /// <summary>How many of each item dropped in this battle, for the relive panel's rewards.</summary>
    public Dictionary<int, int> DropInfos { get; } = new();

    /// <summary>The drops on show, oldest first.</summary>
    public IReadOnlyList<DropItem> DropItems => _dropItems;

    public void AddDropWaitCreateQueue(int entityId, int itemId, int dropNum, Vector3 originPos)
    {
        if (ItemRow(itemId) is not { } row)
        {
            KaDebug.LogError("Drop item {0} has no item row.", itemId);
            return;
        }
        var dropType = DropTypeOf(row.ItemTypeV);
        float wait = 0f;
        if (dropType != RuDropType.Exp)
        {
            float last = GetDropMaxWaitCreateTime(entityId);
            wait = last < 0f ? FirstDropWait : last + NextDropWait;
        }
        var waiting = _spareWaits.Take();
        (waiting.DropItemBelongEntityID, waiting.ItemId, waiting.DropNum) = (entityId, itemId, dropNum);
        (waiting.OriginPos, waiting.DropType, waiting.WaitCreateTimer) = (originPos, dropType, wait);
        _dropWaitCreatList.Add(waiting);
    }

    /// <summary>The longest wait among the entity's waiting drops, -1 when none waits.</summary>
    public float GetDropMaxWaitCreateTime(int entityId)
    {
        float max = -1f;
        foreach (var wait in _dropWaitCreatList)
            if (wait.DropItemBelongEntityID == entityId && wait.WaitCreateTimer > max) max = wait.WaitCreateTimer;
        return max;
    }

    public void UpdateDropItem(float deltaTime)
    {
        for (int i = _dropWaitCreatList.Count - 1; i >= 0; i--)
        {
            var wait = _dropWaitCreatList[i];
            wait.WaitCreateTimer -= deltaTime;
            if (wait.WaitCreateTimer >= 0f) continue;
            _dropWaitCreatList.RemoveAt(i);
            CreateDropItem(wait.ItemId, wait.DropNum, wait.OriginPos, wait.DropType);
            _spareWaits.Give(wait);
        }
        for (int i = 0; i < _dropItems.Count; i++) _dropItems[i].Update(deltaTime);
        for (int i = _dropItems.Count - 1; i >= 0; i--)
        {
            var drop = _dropItems[i];
            if (!drop.IsNeedDestroy) continue;
            RaiseDestroyDrop(drop.DropId);
            drop.Destroy();
            _dropItems.RemoveAt(i);
            _spareDrops.Give(drop);
        }
    }

    /// <summary>
    /// Readies a drop, a wait and a trail for each of <paramref name="characters"/> on the field, with room to list
    /// them all: at the most every character of a crowd felled at once leaves one, so a later peak of drops makes none.
    /// </summary>
    private void ReadyDropsFor(int characters)
    {
        RuSceneParticleMgr.ReadyTraces(characters);
        _spareDrops.Reserve(characters);
        _spareWaits.Reserve(characters);
        _dropItems.EnsureCapacity(characters);
        _dropWaitCreatList.EnsureCapacity(characters);
    }

    public void CreateDropItem(int itemId, int dropNum, Vector3 originPos, RuDropType dropType)
    {
        int dropId = ++_dropId;
        var position = originPos;
        if (dropType != RuDropType.Exp)
        {
            var drop = _spareDrops.Take();
            drop.Start(dropId, itemId, dropType, dropNum, originPos);
            _dropItems.Add(drop);
            position = drop.GetDropPos();
        }
        RaiseDropItem(dropId, position, dropType, itemId, dropNum, DropLabelDelay);
        DropInfos[itemId] = DropInfos.GetValueOrDefault(itemId) + dropNum;
    }

    // Teardown raises no destroy events: the panels go with the battle.
    private void DestroyDrops()
    {
        foreach (var drop in _dropItems) drop.Destroy();
        _dropItems.Clear();
        _spareDrops.Clear();
        _dropWaitCreatList.Clear();
        _spareWaits.Clear();
        _dropsWithoutModel.Clear();
        DropInfos.Clear();
        _dropId = 0;
    }

    private static RuCfgItemTab? ItemRow(int itemId) => KaGameServices.Table<RuCfgItem>()?.TryGetTab(itemId);

    private static RuDropType DropTypeOf(RuItemSpecies species)
    {
        switch (species)
        {
            case RuItemSpecies.Equip: return RuDropType.Equip;
            case RuItemSpecies.Material or RuItemSpecies.SpiritStone or RuItemSpecies.PartnerGold or RuItemSpecies.GiftBox
                or RuItemSpecies.Remedy or RuItemSpecies.Gemstone or RuItemSpecies.TreasureMap:
                return RuDropType.Material;
            case RuItemSpecies.Silver: return RuDropType.MoneySliver;
            case RuItemSpecies.Gold: return RuDropType.MoneyGold;
            case RuItemSpecies.Diammond or RuItemSpecies.BindDiammond: return RuDropType.MoneyDiammond;
            case RuItemSpecies.Exp: return RuDropType.Exp;
            default:
                KaDebug.LogError("Should never get here. {0}", species);
                return RuDropType.Material;
        }
    }

    public sealed class EventDropItem(int dropId, Vector3 dropPos, RuDropType dropType, int configId, int dropNum, float delayShowTime) : KaDataEvent
    {
        public int DropId = dropId;
        public Vector3 DropPos = dropPos;
        public RuDropType DropType = dropType;
        public int ConfigId = configId;
        public int DropNum = dropNum;
        public float DelayShowTime = delayShowTime;
    }

    public sealed class EventDestroyDrop(int dropId) : KaDataEvent
    {
        public int DropId = dropId;
    }
}
