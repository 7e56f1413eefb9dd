using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>A monster of a room, or a pet summoned by a character; it fights by its monster row.</summary>
public class VSEntityMonster(int entityID, RuEntityType entityType, RuCampType campType, int monsterId)
    : VSEntityCharacter(entityID, entityType, campType)
{
    public int MonsterID { get; } = monsterId;
    public int SimulateId { get; init; }
    public RuCfgMonsterTab? MonsterTab { get; private set; }

    /// <summary>Every monster above the common and champion kinds counts as elite.</summary>
    public bool IsElite => MonsterTab is { Type: not (RuMonsterType.General or RuMonsterType.Champion) };

    public override bool OnPrepare()
    {
        if (!base.OnPrepare()) return false;
        MonsterTab = VSConfig.Get<RuCfgMonster>(RuCfgMonster.Id)?.GetTab(MonsterID) as RuCfgMonsterTab;
        return MonsterTab is not null;
    }

    /// <summary>Tells the viewers that the monster's simulated birth begins.</summary>
    public void BeginSimulateBorn() => Room?.SendCharSimulateMsg(EntityID);

    /// <summary>Puts the monster where its simulated birth ends.</summary>
    public void EndSimulateBorn(Vector3 realBornPos, Vector3 realBornRot)
    {
        if (Trans is null) return;
        Trans.Position = realBornPos;
        Trans.EulerAngles = realBornRot;
    }

    protected override void SendCreateMsg(long sendPlayerGUID)
    {
        if (EntityType != RuEntityType.Monster) return;
        Room?.SendCreateCharacterMsg(sendPlayerGUID, WithCharacterState(new PK_BC_CreateMonster
        {
            SimulateId = SimulateId, ConfigId = MonsterID, SimulatePathId = 0, SimulateBornId = -1,
        }));
    }
}
