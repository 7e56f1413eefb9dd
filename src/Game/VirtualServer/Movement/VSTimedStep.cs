namespace Game.VirtualServer.Movement;

/// <summary>
/// A step kind played over a set time at an even speed (knock-flight, knock-back, charge, jump): while it runs, every
/// update asks for one step until its timer reaches the duration.
/// </summary>
public sealed class VSTimedStep
{
    public bool IsActive { get; private set; }
    public Vector3 Direction { get; private set; }
    public float Distance { get; private set; }
    public float Duration { get; private set; }
    public float Timer { get; private set; }
    public float Speed { get; private set; }

    public void Start(Vector3 direction, float distance, float duration)
    {
        IsActive = true;
        Direction = VSCharMoveMgr.Flatten(direction);
        Distance = distance;
        Duration = duration;
        Timer = 0f;
        Speed = distance / duration;
    }

    /// <summary>Adds the frame time; true while a step is due, false (and over) once the duration is reached.</summary>
    public bool Tick(float deltaTime)
    {
        if (!IsActive) return false;
        Timer += deltaTime;
        if (Timer < Duration) return true;
        IsActive = false;
        return false;
    }

    public void Stop() => IsActive = false;
}
