/*
 * Turns the globes' calls into operations and passes them to OnOperate, so the sending stays in
 * the handlers that HandleRealm registers.
 */
using Game.Scene.Entities;

namespace Game.Features.Dungeon;

// The magic globes' requests, as their operations.
public partial class RuDataBattleCenter : IRuGlobeRequests
{
    public void EnterPlaneSpace(int entityId) => OnOperate(new OpRequestEnterPlaneSpaceMap { EntityID = entityId });

    public void TriggerProfTestMonster(RuCharJob prof) => OnOperate(new OpRequestTriggerProfTestMonster { Prof = prof });
}
