/*
 * Plays the entrance as a small state machine: Simulate builds a spline from the born way once,
 * then Update must keep being called with the frame time until Land ends it. An update takes one
 * step: serve the current point, count down its hidden time, then its standing time, then walk
 * towards the next point or, at the last, land. A null _curWayPoint marks a point not served yet,
 * and NextPoint returns to that state. The owner's IsSimulate is true from Simulate until Land.
 */
using Engine.Animation;
using Engine.Tweening;
using Game.Level;
using Game.Scene.Behaviours;
using Game.Scene.Effects;
using Game.Scene.Entities;

namespace Game.Scene.Battle;

/// <summary>
/// A monster's entrance: it walks in along its level definition's born way, point by point with each point's
/// delays, animations and effects, and lands on the ground at the last; without a way it plays its born clip.
/// </summary>
public sealed class RuMonsterSimulator(RuEntityMonster owner, RuXmlLevel.MonsterWrapper? simulatorData)
{
    public const string BornAnim = "born1";
    public const string IdleAnim = "idle";
    private const float LandRaise = 0.5f, LandProbe = 1f, LandHeight = 0.01f, NoGroundHeight = 0.09f;
    private const float IdleFade = 0.25f, DefaultPointFade = 0.2f;

    private readonly Spline _spline = new();
    private RuXmlLevel.WayWrapper? _wayData;
    private bool _isSimulate;
    private RuXmlLevel.WayPointWrapper? _curWayPoint;
    private int _curWayPointIdx;
    private float _waitingTime = -1f;
    private float _waitingShowTime = -1f;
    private float _nodeTime;
    /// <summary>
    /// Share of the way's length, 0 to 1, at which the current stretch starts; Walk moves it on
    /// when a timed stretch ends.
    /// </summary>
    private float _curNodeScale;
    private bool _hadResetPos;

    public bool HadSimulate { get; private set; }

    public void Simulate()
    {
        if (HadSimulate) return;
        // Set before the way is looked at, so a monster without a way also plays its born clip at
        // most once.
        HadSimulate = true;
        var way = simulatorData?.BornWay;
        if (way is null || way.Points.Count == 0)
        {
            owner.CurAvatar?.AnimMgr?.PlayAnim(BornAnim, 0f, PlayMode.StopSameLayer);
            return;
        }
        _wayData = way;
        foreach (var point in way.Points)
        {
            // The point's facing becomes its spline direction; a zero vector cannot be normalised,
            // so +Z stands in.
            var forward = Vector3.Transform(Vector3.UnitZ, EulerMath.FromEuler(point.Dir));
            _spline.AddPoint(point.Pos, forward.LengthSquared() > 0f ? Vector3.Normalize(forward) : Vector3.UnitZ);
        }
        _spline.Compute();
        _isSimulate = true;
        owner.IsSimulate = true;
    }

    public void Update(float deltaTime)
    {
        if (!_isSimulate || _wayData is null || owner.Trans is not { } trans) return;
        var points = _wayData.Points;
        // Placing waits for the first update that finds a transform, as Simulate does not require
        // one.
        if (!_hadResetPos)
        {
            _hadResetPos = true;
            trans.Position = points[0].Pos;
            trans.EulerAngles = points[0].Dir;
        }
        if (_curWayPoint is null)
        {
            ServePoint(points[_curWayPointIdx]);
            return;
        }
        // The two delays run one after the other: a show delay of 1 and a delay of 2 hold the
        // monster about 3 seconds, hidden for the first.
        if (_waitingShowTime > 0f)
        {
            _waitingShowTime -= deltaTime;
            if (_waitingShowTime < 0f) Show(_curWayPoint);
            return;
        }
        if (_waitingTime > 0f)
        {
            _waitingTime -= deltaTime;
            return;
        }
        if (_curWayPointIdx < points.Count - 1) Walk(trans, deltaTime);
        else Land(trans, _curWayPoint);
    }

    private void ServePoint(RuXmlLevel.WayPointWrapper point)
    {
        _curWayPoint = point;
        _waitingTime = point.DelayTime;
        _waitingShowTime = point.DelayShowTime;
        if (_waitingShowTime > 0f) owner.GameObj?.SetActive(false);
        else Show(point);
        // The effect starts as the point is served, so it can be seen while the monster is still
        // hidden.
        if (point.EffectId > 0 && point.EffectTime > 0f) RuSceneEffectMgr.AddPublicEffect(point.EffectId, point.Pos, point.Dir, point.EffectTime);
    }

    private void Show(RuXmlLevel.WayPointWrapper point)
    {
        owner.GameObj?.SetActive(true);
        PlayPointAnim(point);
    }

    private void Walk(Transform trans, float deltaTime)
    {
        var point = _curWayPoint!;
        // Without a walking time there is nothing to divide by: the point is passed without
        // moving, and _curNodeScale stays, so the next timed stretch starts from the older share.
        if (point.UsedTime <= 0f)
        {
            NextPoint();
            return;
        }
        // With shares 0.25 and 0.5, a UsedTime of 2 and 1 second walked, t is 0.25 + 1/2 * 0.25 =
        // 0.375.
        float s0 = _curNodeScale, s1 = ShareAt(_curWayPointIdx + 1);
        float t = s0 + _nodeTime / point.UsedTime * (s1 - s0);
        _nodeTime += deltaTime;
        if (_nodeTime > point.UsedTime)
        {
            var next = _wayData!.Points[_curWayPointIdx + 1];
            // Snapping to the next point keeps a long frame from overshooting it.
            trans.Position = next.Pos;
            trans.EulerAngles = next.Dir;
            _curNodeScale = s1;
            NextPoint();
            return;
        }
        float parameter = _spline.ConstantSpeedParameter(t);
        trans.Position = _spline.GetPosition(parameter);
        var facing = _spline.GetOrientation(parameter);
        if (facing.LengthSquared() > 0f) trans.LookAt(trans.Position + facing);
    }

    private void NextPoint()
    {
        _curWayPointIdx++;
        _curWayPoint = null;
        _nodeTime = 0f;
    }

    // The share of the way's length walked at control point i.
    private float ShareAt(int index)
    {
        // Segments of length 2 and 6 give 0 at point 0, 2/8 = 0.25 at point 1 and 1 at point 2. A
        // way without length gives 1, which avoids dividing by zero.
        float length = _spline.Length;
        if (length <= 0f) return 1f;
        float walked = 0f;
        for (int i = 0; i < index; i++) walked += _spline.SegmentLength(i);
        return walked / length;
    }

    private void Land(Transform trans, RuXmlLevel.WayPointWrapper point)
    {
        // The probe starts half a unit above the point, so that ground a little higher than the
        // point can be found too.
        var (isHit, ground) = KaRaycastMove.RaycastTerrain(point.Pos + Vector3.UnitY * LandRaise, LandProbe);
        trans.Position = isHit ? ground + Vector3.UnitY * LandHeight : point.Pos + Vector3.UnitY * NoGroundHeight;
        trans.EulerAngles = point.Dir;
        owner.CurAvatar?.AnimMgr?.PlayAnim(IdleAnim, IdleFade, PlayMode.StopAll);
        owner.IsSimulate = false;
        _isSimulate = false;
    }

    private void PlayPointAnim(RuXmlLevel.WayPointWrapper point)
    {
        // A clip already playing is left alone, so points sharing a clip do not restart it; its
        // speed then stays as well.
        if (string.IsNullOrEmpty(point.AnimName) || owner.CurAvatar?.AnimMgr is not { } anim || anim.IsPlaying(point.AnimName)) return;
        // The first point cuts straight in; later ones use their own fade, or 0.2 when it is not
        // positive.
        float fade = _curWayPointIdx == 0 ? 0f : point.AnimCrossFadeTime > 0f ? point.AnimCrossFadeTime : DefaultPointFade;
        anim.SetAnimSpeed(point.AnimName, point.AnimSpeed);
        anim.PlayAnim(point.AnimName, fade, PlayMode.StopAll);
    }
}
