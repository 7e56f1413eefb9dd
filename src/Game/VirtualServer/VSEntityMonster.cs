using Game.Config;
using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>A monster of a room, or a pet summoned by a character; it fights by its monster row.</summary>
public class VSEntityMonster(int entityID, RuEntityType entityType, RuCampType campType, int monsterId)
    : VSEntityCharacter(entityID, entityType, campType)
{
    public int MonsterID { get; } = monsterId;
    public RuCfgMonsterTab? MonsterTab { get; private set; }

    public override bool OnPrepare()
    {
        if (!base.OnPrepare()) return false;
        MonsterTab = VSConfig.Get<RuCfgMonster>(RuCfgMonster.Id)?.GetTab(MonsterID) as RuCfgMonsterTab;
        return MonsterTab is not null;
    }
}
