using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;

namespace Game.Scene.Battle.Movement;

/// <summary>Walks another player of the town to each point the logic server reports for it.</summary>
public sealed class RuTownPeopleMoveSync(RuEntityCharacter owner, float moveSpeed) : RuMoveSync(owner, moveSpeed)
{
    /// <summary>A stop this close needs no walk.</summary>
    public const float StopNearDistance = 0.2f;

    public override void OnSyncMoveMsg(PK_BC_CharStepMove msg)
    {
        if (Owner.Trans is not { } trans) return;
        var flat = new Vector3(msg.Pos.X - trans.Position.X, 0f, msg.Pos.Z - trans.Position.Z);
        if (msg.PositionState == (int)RuPositionSyncState.End && flat.Length() <= StopNearDistance) return;
        WalkTo(msg.Pos);
    }
}
