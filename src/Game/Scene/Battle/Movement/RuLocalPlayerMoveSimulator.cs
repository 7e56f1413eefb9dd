using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Scene.Battle.Movement;

/// <summary>
/// Moves the controlled hero of a battle against the in-process server, whose player it moves along: the room
/// takes these positions unchecked, which is safe only because the room runs in this process.
/// </summary>
public sealed class RuLocalPlayerMoveSimulator : RuMoveSimulator
{
    public const float LocalTimeToReSend = 0.5f;

    private readonly VSEntityPlayer? _vsPlayer;
    private readonly RuBattleLocal? _localBattle;

    public RuLocalPlayerMoveSimulator(RuEntityCharacter owner, float moveSpeed) : base(owner, moveSpeed, LocalTimeToReSend)
    {
        if (Battle is not RuBattleLocal { Room: { } room } local) return;
        _localBattle = local;
        _vsPlayer = room.GetLocalPlayer() as VSEntityPlayer;
    }

    public override void Update(float deltaTime)
    {
        if (_localBattle is null || _localBattle.IsBattlePause) return;
        UpdateJoy(deltaTime);
        if (!IsJoyMoving || _vsPlayer?.Trans is not { } serverTrans || Trans is not { } trans) return;
        _vsPlayer.MoveMgr?.ClearMove();
        serverTrans.Position = trans.Position;
        _vsPlayer.MoveMgr?.LookAtDir(JoyDir);
    }

    protected override void SendPlayerMoveTo(Vector3 dest) =>
        KaGame.Instance.DataManager?.Operate<RuDataBattle>(new RuBattleBase.OpPlayerMoveTo { DestPosition = dest });

    protected override void SendPlayerStopPathMove() =>
        KaGame.Instance.DataManager?.Operate<RuDataBattle>(new RuBattleBase.OpPlayerStopPathMove());
}
