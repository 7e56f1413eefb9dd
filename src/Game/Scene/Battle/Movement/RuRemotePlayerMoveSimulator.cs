/*
 * Turns the hero's joystick and path input into operations on the battle data. Only the joystick
 * moves the character here; a path is ordered through SendPlayerMoveTo and not walked by Update.
 */
using Game.Scene.Entities;

namespace Game.Scene.Battle.Movement;

/// <summary>Moves the controlled hero of a battle on the battle server, which walks its paths and checks its reports.</summary>
public sealed class RuRemotePlayerMoveSimulator(RuEntityCharacter owner, float moveSpeed) : RuMoveSimulator(owner, moveSpeed)
{
    public override void Update(float deltaTime) => UpdateJoy(deltaTime);

    protected override void SendPlayerMoveTo(Vector3 dest) => Operate(new RuBattleBase.OpPlayerMoveTo { DestPosition = dest });

    protected override void SendPlayerStopPathMove() => Operate(new RuBattleBase.OpPlayerStopPathMove());

    protected override void SendPlayerPositionSync(RuPositionSyncState state)
    {
        if (Trans is not { } trans) return;
        var op = new RuBattleBase.OpPlayerPosSync();
        var move = op.MoveState;
        move.Position = trans.Position;
        // The end reports the last joystick direction, which is yaw 0 when there was none; other
        // phases report the character's own yaw.
        move.Direction = state == RuPositionSyncState.End ? YawOf(JoyDir) : YawOf(trans);
        move.Time = Time.RealtimeSinceStartup;
        // Must be read before MarkSent, which resets the time it is measured from.
        move.DeltaTime = (float)(BattleTime - LastSendJoyTime);
        move.State = state;
        Operate(op);
        MarkSent();
    }

    private static void Operate(KaDataOperate op) => KaGame.Instance.DataManager?.Operate<RuDataBattle>(op);
}
