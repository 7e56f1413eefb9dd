using Game.Level;
using Game.Scene.Entities;

namespace Game.Scene.Battle;

public abstract partial class RuBattleBase
{
    private bool _isInitLevel;

    // Set before the work so an entity that reaches the battle during the set-up never starts it twice.
    private void InitLevelOnce()
    {
        if (_isInitLevel || Level is null) return;
        _isInitLevel = true;
        foreach (var npc in Level.NPCWrappers)
        {
            // Way 0 is an NPC that stands; another id must name a way of the level.
            var way = npc.WayID != 0 ? Level.GetWayWrapper(npc.WayID) : null;
            if (npc.WayID != 0 && way is null) KaDebug.LogError("Not found way {0} of npc {1}", npc.WayID, npc.NpcId);
            CreateNpc(npc.Pos, npc.Dir, NewLocalEntityID(), npc.NpcId, way);
        }
        foreach (var decor in Level.SceneObjList) CreateDecor(decor.Pos, decor.Dir, NewLocalEntityID(), decor.ModelResId);
    }

    /// <summary>An NPC of its table row; without the row nothing is made.</summary>
    public RuEntityNpc? CreateNpc(Vector3 bornPos, Vector3 bornRot, int entityId, int configId, RuXmlLevel.WayWrapper? way = null)
    {
        var row = KaGameServices.Table<RuCfgNpc>()?.TryGetTab(configId);
        if (row is null)
        {
            KaDebug.LogError("Not found config tab {0}", configId);
            return null;
        }
        var npc = new RuEntityNpc(entityId, RuEntityType.Npc, RuCampType.OutLands, RuCharJob.None, configId, way);
        npc.Init(this, row.ModelResId, bornPos, bornRot);
        AddEntity(npc);
        if (row.ModelResId == 0) KaDebug.LogError("NPC resId is invalid. {0}", configId);
        return npc;
    }

    public RuEntityDecor CreateDecor(Vector3 bornPos, Vector3 bornRot, int entityId, int resId)
    {
        var decor = new RuEntityDecor(entityId, RuEntityType.Decor);
        decor.Init(this, resId, bornPos, bornRot);
        AddEntity(decor);
        return decor;
    }

    /// <summary>The level's description of the air wall with the id, none without a level or such a wall.</summary>
    public RuXmlLevel.AirwallWrapper? GetLevelAirwallConfig(int id) => Level?.AirwallWrappers.Find(w => w.Id == id);
}
