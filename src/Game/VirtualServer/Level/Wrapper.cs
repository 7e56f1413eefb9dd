namespace Game.VirtualServer;

/// <summary>One slot of a spawner: the entity standing for it now, where the slot is in its life, and its birth pose.</summary>
public class Wrapper
{
    public enum MState
    {
        None = 0,
        WaitingToCreate = 1,
        Create = 2,
        Simulate = 3,
        JoinBattle = 4,
        Dead = 5,
        WaitReborn = 6,
    }

    public VSEntityObject? Owner { get; set; }
    public MState State { get; set; }
    public float Timer { get; set; }
    public int SimulateId { get; set; }
    public Vector3 BornPos { get; set; }
    public Vector3 BornRot { get; set; }

    /// <summary>The room clock at which a waiting rebirth may happen.</summary>
    public double ReSpawnTime { get; set; }

    /// <summary>Puts the slot back to waiting for its creation, under a new id; the birth pose stays.</summary>
    public virtual void Reborn(int newSimulateId)
    {
        State = MState.WaitingToCreate;
        Owner = null;
        Timer = 0f;
        SimulateId = newSimulateId;
        ReSpawnTime = 0;
    }
}
