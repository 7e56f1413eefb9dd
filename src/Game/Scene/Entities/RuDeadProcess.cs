/*
 * Moves a dead character's transform from falling through lying to sinking, one Update per frame.
 * The constructor settles which point of the body is watched and whether it may fall at all.
 * FallOff works out the state from how far that point moved since the last frame, and Update
 * counts the lying time and sinks the body. Sinking is final, because FallOff, which sets the
 * other states, no longer runs then.
 */
using Game.Scene.Behaviours;

namespace Game.Scene.Entities;

/// <summary>
/// The small physics of a dead body: in a local battle it drops from ledges onto the ground below, and after lying
/// still for 2 s in all it sinks into the ground until the battle removes it.
/// </summary>
public sealed class RuDeadProcess
{
    public enum BodyState
    {
        None = 0,
        FallOff = 1,
        OnGround = 2,
        SinkInGround = 3,
    }

    public const float RaycastLength = 20f;
    public const float G = 20f;
    public const float StartFallSpeed = 5f;
    public const float StillTime = 2f;
    public const float SinkSpeed = 2f;

    /// <summary>A landed body rests this far above the ground it hit.</summary>
    public const float GroundOffset = 0.05f;

    /// <summary>
    /// Movement per axis and frame up to this counts as lying still.
    /// </summary>
    private const float MoveEpsilon = 0.001f;

    private readonly RuEntityCharacter _owner;
    private readonly Transform? _bip;
    private readonly KaOnceTimer _onGroundTimer = new(StillTime);
    private readonly bool _isCanFallOff;
    private Vector3 _lastBodyPos;
    private float _fallSpeed = StartFallSpeed;

    public RuDeadProcess(RuEntityCharacter owner)
    {
        _owner = owner;
        if (owner.Trans is not null)
        {
            var avatar = owner.CurAvatar?.GetTransform();
            // The avatar's own transform stands in when the model has no transform data or no such
            // point; without an avatar _bip stays null and Update does nothing.
            _bip = avatar?.GameObject.GetComponent<RuBhvCharTransformData>()?.GetTransformPoint(RuCharTransformPointType.BipPoint) ?? avatar;
            if (_bip is not null) _lastBodyPos = _bip.Position;
        }
        bool isBoss = owner is RuEntityMonster { Data.Type: RuMonsterType.Boss };
        // A boss, or a body outside a local battle, never falls here but still lies and sinks.
        _isCanFallOff = owner.Battle is { IsLocalBattle: true } && !isBoss;
    }

    public BodyState State { get; private set; }

    public void Update(float deltaTime)
    {
        if (_bip is null || _owner.Trans is not { } trans) return;
        if (State != BodyState.SinkInGround) FallOff(trans, deltaTime);
        // Needs the state FallOff has just set: the timer runs only in frames that end on the
        // ground, and a frame with movement pauses it.
        if (State == BodyState.OnGround && _onGroundTimer.Update(deltaTime)) State = BodyState.SinkInGround;
        if (State == BodyState.SinkInGround) UpdateSkinInGround(trans, deltaTime);
    }

    private static void UpdateSkinInGround(Transform trans, float deltaTime) => trans.Translate(-trans.Up * SinkSpeed * deltaTime);

    private void FallOff(Transform trans, float deltaTime)
    {
        var d = _bip!.Position - _lastBodyPos;
        _lastBodyPos = _bip.Position;
        bool isMoving = MathF.Abs(d.X) > MoveEpsilon || MathF.Abs(d.Y) > MoveEpsilon || MathF.Abs(d.Z) > MoveEpsilon;
        // A fall begins when the watched point drops. From 5 the speed passes 7 after 0.1 s at 20
        // per second, and from then on the fall goes on even in a frame where the point does not
        // drop.
        bool isFalling = (isMoving && d.Y < -MoveEpsilon) || _fallSpeed > 7f;
        if (!isFalling || !_isCanFallOff)
        {
            // Movement without a fall, such as a death animation still playing, gives None and so
            // holds back the sinking.
            State = isMoving ? BodyState.None : BodyState.OnGround;
            return;
        }
        State = BodyState.FallOff;
        var (isHit, point) = KaRaycastMove.RaycastTerrain(_bip.Position, RaycastLength);
        if (!isHit)
        {
            Fall(trans, deltaTime);
            return;
        }
        if (trans.Position.Y - point.Y <= 0.01f) return;
        _fallSpeed += deltaTime * G;
        // Keeps a step from passing the ground. With a first frame of 0.05 s the speed is 6 and
        // the step 0.3: from 1 above the ground the body moves, from 0.3 only 0.25 is left and it
        // is set down at the offset.
        if (_fallSpeed * deltaTime < trans.Position.Y - point.Y - GroundOffset)
        {
            trans.Translate(-trans.Up * _fallSpeed * deltaTime);
            return;
        }
        trans.Position = trans.Position with { Y = point.Y + GroundOffset };
        // Back to the start speed, or the test against 7 would keep the landed body in FallOff.
        _fallSpeed = StartFallSpeed;
    }

    private void Fall(Transform trans, float deltaTime)
    {
        _fallSpeed += deltaTime * G;
        trans.Translate(-trans.Up * _fallSpeed * deltaTime);
    }
}
