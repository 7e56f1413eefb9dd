using System.Numerics;
using Game.Config;
using Game.Framework;

namespace Game.VirtualServer;

public abstract partial class VSRoomBase
{
    /// <summary>
    /// A bullet of a skill, by its row's flight kind; a row of another kind is refused before it takes an id. The
    /// flight of each kind comes with the bullets themselves.
    /// </summary>
    public void CreateBullet(VSEntityCharacter owner, int configId, int fromSkillId, Vector3 bornPos, Vector3 bornRot)
    {
        if (configId < 1 || VSConfig.Row<RuCfgSkillBulletTab>(RuCfgSkillBullet.Id, configId) is not { } row) return;
        if (row.MovementType is < RuMovementType.Line or > RuMovementType.Chain)
        {
            KaDebug.LogError("Should never get here.");
            return;
        }
        Place(new VSEntityBullet(NewEntityId(), configId), bornPos, bornRot);
    }
}
