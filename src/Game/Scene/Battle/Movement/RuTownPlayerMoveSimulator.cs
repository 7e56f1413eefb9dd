using Game.Scene.Entities;
using Game.Scene.Battle.Messages;

namespace Game.Scene.Battle.Movement;

/// <summary>Moves the controlled hero in the town and tells the logic server where it walks.</summary>
public sealed class RuTownPlayerMoveSimulator(RuEntityCharacter owner, float moveSpeed)
    : RuMoveSimulator(owner, moveSpeed, RuLocalPlayerMoveSimulator.LocalTimeToReSend)
{
    public override void Update(float deltaTime)
    {
        UpdatePathMove(deltaTime);
        UpdateJoy(deltaTime);
    }

    protected override void SendPlayerMoveTo(Vector3 dest) => Send(dest, 0f, PK_CS_Move.NoSpeed);

    protected override void SendPlayerStopPathMove()
    {
        if (Trans is { } trans) Send(trans.Position, YawOf(trans), PK_CS_Move.NoSpeed);
    }

    // A start says nothing: the first running point tells the others the hero walks.
    protected override void SendPlayerPositionSync(RuPositionSyncState state)
    {
        MarkSent();
        if (state == RuPositionSyncState.Begin || Trans is not { } trans) return;
        Send(trans.Position, YawOf(trans), state == RuPositionSyncState.Running ? MoveSpeed : PK_CS_Move.NoSpeed);
    }

    private static void Send(Vector3 pos, float angle, float speed) =>
        KaGame.Instance.NetManager?.SendMsg(new PK_CS_Move { PosX = pos.X, PosY = pos.Y, PosZ = pos.Z, Angle = angle, Speed = speed });
}
