namespace Game.VirtualServer;

/// <summary>
/// The motion of flying bullets, shared by the in-process server and the client's remote flight so that both move
/// alike. Targets are aimed at 1 unit above their feet.
/// </summary>
public static class VSBulletMoveLogic
{
    /// <summary>Downward acceleration of thrown bullets, units per second squared.</summary>
    public const float Gravity = 98f;

    /// <summary>How far above a target's feet bullets aim.</summary>
    public const float Offset = 1f;

    /// <summary>Seconds a turning tracker takes to bring its nose onto its target.</summary>
    public const float SlerpTime = 1f;

    private static readonly Vector3 AimRaise = new(0f, Offset, 0f);

    public static void LookRotation(Transform trans, Vector3 targetPos)
    {
        if (FacingRotation(trans, targetPos) is { } rotation) trans.Rotation = rotation;
    }

    public static void MoveForward(Transform trans, float speed, float deltaTime) =>
        trans.Translate(trans.Forward * speed * deltaTime);

    /// <summary>Flies one step of the arc; returns the flight time after the step.</summary>
    public static float MoveParabola(Transform trans, float velocityUp, float speed, float flyTime, float deltaTime)
    {
        float time = flyTime + deltaTime;
        trans.Translate(trans.Forward * speed * deltaTime + Vector3.UnitY * (velocityUp - Gravity * time) * deltaTime);
        return time;
    }

    public static void MoveTo(Transform trans, Vector3 targetPos, float speed, float deltaTime)
    {
        var toAim = targetPos + AimRaise - trans.Position;
        // A bullet already at its aim point has no way to go.
        if (toAim.LengthSquared() < 1e-12f) return;
        trans.Translate(Vector3.Normalize(toAim) * deltaTime * speed);
    }

    public static void SlerpRotation(Transform trans, Vector3 targetPos, float t)
    {
        if (FacingRotation(trans, targetPos) is { } rotation)
            trans.Rotation = Quaternion.Slerp(trans.Rotation, rotation, Math.Clamp(t, 0f, 1f));
    }

    private static Quaternion? FacingRotation(Transform trans, Vector3 targetPos)
    {
        var toAim = targetPos + AimRaise - trans.Position;
        return toAim.LengthSquared() < 1e-12f ? null : EulerMath.LookRotation(toAim, Vector3.UnitY);
    }

    /// <summary>Places the transform on a level circle about the centre; returns the angle after the step, in degrees.</summary>
    public static float MoveCircle(Transform trans, Vector3 center, float radius, float angle, float rotateSpeed, float deltaTime)
    {
        float next = angle + rotateSpeed * deltaTime;
        trans.Position = center + Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, next * (MathF.PI / 180f))) * radius;
        return next;
    }
}
