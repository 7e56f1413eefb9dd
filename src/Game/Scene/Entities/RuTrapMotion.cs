namespace Game.Scene.Entities;

/// <summary>The steps of a moving trap, the same on the client and on the in-process server.</summary>
public static class RuTrapMotion
{
    /// <summary>Around this squared distance a wandering trap counts as arrived at its point.</summary>
    public const float SqrArriveDist = 2f;

    public static float SqrDistance(Transform trans, Vector3 target) => (target - trans.Position).LengthSquared();

    public static void StepForward(Transform trans, float speed, float deltaTime) =>
        trans.Translate(trans.Forward * speed * deltaTime);

    public static void StepToward(Transform trans, Vector3 target, float speed, float deltaTime)
    {
        var toTarget = target - trans.Position;
        if (toTarget.LengthSquared() > 0f) trans.Translate(Vector3.Normalize(toTarget) * speed * deltaTime);
    }
}
