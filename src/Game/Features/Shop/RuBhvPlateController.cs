using Engine.Mathematics;

namespace Game.Features.Shop;

/// <summary>
/// Turns the turntable's plate from 0° through full turns to the won slot over the spin's time, along its curve.
/// Slot k stops k × (360 / slots) degrees on, modulo a turn.
/// </summary>
public sealed class RuBhvPlateController : Script
{
    public float delay = 5f;
    public float totalTime;
    public int totalRound = 10;
    public int ResultNumber = 2;
    public int SplitCount = 8;
    public int realIndex;
    public float everyItemDegree;
    public Transform? plate;
    public bool isStart;
    /// <summary>The plate's Z angle as last set, unwrapped.</summary>
    public float Angle { get; private set; }

    public AnimationCurve curAnim = new(new Keyframe(0, 0, 0, 1), new Keyframe(1, 1, 1, 0));

    public void SetResult(int number) => ResultNumber = number;
    public void DoStart() => isStart = true;
    public void DoStop() => isStart = false;
    public void OnStop() => isStart = false;

    protected override void Awake() => everyItemDegree = SplitCount > 0 ? 360 / SplitCount : 0;

    protected override void Update() => Advance(Time.DeltaTime);

    /// <summary>One frame of the spin.</summary>
    public void Advance(float deltaTime)
    {
        if (plate is null) return;
        if (!isStart)
        {
            totalTime = 0;
            return;
        }
        realIndex = SplitCount > 0 ? (SplitCount + 1 - ResultNumber) % SplitCount : 0;
        totalTime += deltaTime;
        var p = curAnim.Evaluate(delay > 0 ? totalTime / delay : 1f);
        var angles = plate.LocalEulerAngles;
        Angle = -p * (totalRound * 360 + realIndex * everyItemDegree);
        plate.LocalEulerAngles = new System.Numerics.Vector3(angles.X, angles.Y, Angle);
        if (p >= 1f) isStart = false;
    }
}
