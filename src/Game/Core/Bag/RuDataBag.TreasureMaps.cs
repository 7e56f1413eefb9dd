using Game.Scene.Battle;

namespace Game.Core.Bag;

// A treasure map sends the hero to one NPC of its list, the same one until the server reports the map opened.
public partial class RuDataBag
{
    private readonly Dictionary<int, int> _treasureMapNPCList = new();

    private static readonly Comparison<RuCfgItemTab> BestQualityFirst = static (a, b) => b.ItemQualityV.CompareTo(a.ItemQualityV);

    private void UseTreasureMap(int mapId)
    {
        if (mapId < 1 || GetBagItem(mapId) is not { Num: >= 1 } || ItemRow(mapId) is null) return;
        var hunt = Table<RuCfgPreciousHunt>()?.TryGetTab(mapId);
        if (hunt?.NPCList is not { Count: > 0 } npcs)
        {
            KaDebug.LogError("should not get here, treasure map data error. id is {0}", mapId);
            return;
        }
        if (!_treasureMapNPCList.TryGetValue(mapId, out int npcId))
        {
            npcId = npcs[Random.Next(npcs.Count)];
            _treasureMapNPCList[mapId] = npcId;
        }
        if (npcId < 1)
        {
            KaDebug.LogError("treasure map npc id < 1");
            return;
        }
        KaGame.Instance.DataManager.Operate<RuDataBattle>(new RuBattleBase.OpFindNpc { NpcId = npcId, Cmd = mapId });
        WantPanelHidden(RuUIPanelType.UIPanelItemDetail);
        WantPanelHidden(RuUIPanelType.UIPanelBagGroup);
    }

    /// <summary>A treasure map was opened: its event's hint, and the next use draws its NPC again.</summary>
    public void ProcessMsg(PK_SC_OpenTreasureMap msg)
    {
        if (msg.EventType is 2 or 3) RuUITools.ShowHintTipsByKey("UIpreciousHunt_event" + msg.EventType);
        _treasureMapNPCList.Remove(msg.TreasureMapId);
    }

    /// <summary>The best treasure map held for the botting map the hero is on, 0 for none.</summary>
    public virtual int TryGetTreasureMapId()
    {
        var battle = Data<RuDataBattle>();
        if (_consumables.Count == 0 || battle?.Battle is null || battle.DungeonType != RuDungeonType.BottingGround) return 0;
        int mapId = KaGame.Instance.DataManager.FirstOf<IRuHeroMap>()?.BattleConfigID ?? 0;
        var hunts = Table<RuCfgPreciousHunt>();
        var candidates = new List<RuCfgItemTab>();
        foreach (var stack in _consumables)
        {
            if (stack.Num <= 0 || ItemRow(stack.Tableid) is not { ItemTypeV: RuItemSpecies.TreasureMap } row) continue;
            if (hunts?.TryGetTab(stack.Tableid)?.WorldMapId == mapId) candidates.Add(row);
        }
        if (candidates.Count == 0) return 0;
        candidates.Sort(BestQualityFirst);
        return candidates[0].Id;
    }
}
