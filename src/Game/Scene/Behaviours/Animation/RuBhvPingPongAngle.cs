/*
 * Start fixes the two end rotations around the object's local rotation at that moment, and
 * FixedUpdate then places the object between them by the curve. Since the ends are worked out
 * once, later changes to swingRange or swingAxis have no effect, while swingSpeed and lerpCurve
 * are read each step.
 */
using Engine.Mathematics;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Swings the object about an axis between two rotations, timed by a curve.</summary>
[SceneComponent("RuBhvPingPongAngle")]
public sealed class RuBhvPingPongAngle : Script, ISceneComponent
{
    public float swingRange = 15f;
    public float swingSpeed = 1f;
    public Vector3 swingAxis = Vector3.UnitY;
    public AnimationCurve lerpCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public bool randomStart;
    public Quaternion leftRot = Quaternion.Identity;
    public Quaternion rightRot = Quaternion.Identity;
    public float lerp;

    public void ReadFields(ComponentFields fields)
    {
        swingRange = fields.Float("swingRange", swingRange);
        swingSpeed = fields.Float("swingSpeed", swingSpeed);
        swingAxis = fields.Vector3("swingAxis", swingAxis);
        lerpCurve = CurveFields.Read(fields, "lerpCurve", lerpCurve);
        randomStart = fields.Bool("randomStart");
    }

    protected override void Start()
    {
        var q = Transform.LocalRotation;
        // A zero axis cannot be normalised, so Y is used.
        var axis = swingAxis.LengthSquared() > 0f ? Vector3.Normalize(swingAxis) : Vector3.UnitY;
        float angle = swingRange * EulerMath.Deg2Rad;
        // The range counts to each side: 15 swings 30 degrees in all, with the starting rotation
        // halfway.
        leftRot = q * Quaternion.CreateFromAxisAngle(axis, angle);
        rightRot = q * Quaternion.CreateFromAxisAngle(-axis, angle);
        if (randomStart) Transform.LocalRotation = Quaternion.Slerp(leftRot, rightRot, SharedRandom.Value);
    }

    protected override void FixedUpdate()
    {
        lerp = lerpCurve.Evaluate(Time.TimeSinceStart * swingSpeed);
        // A curve running outside 0 to 1 rests at an end rotation; lerp keeps the unclamped value.
        Transform.LocalRotation = Quaternion.Slerp(leftRot, rightRot, Math.Clamp(lerp, 0f, 1f));
    }
}
