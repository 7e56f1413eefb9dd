using System.Numerics;

namespace Game.VirtualServer;

/// <summary>The state of one spawn slot: what it spawned, where it is born and when it comes again.</summary>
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

    public VSEntityObject? Owner;
    public MState State;
    public float Timer;
    public int SimulateId;
    /// <summary>Birth position in server coordinates.</summary>
    public Vector3 BornPos;
    public Vector3 BornRot;
    public float ReSpawnTime;

    /// <summary>Sends the slot back to wait for a new spawn under a new simulate id; where it is born stays.</summary>
    public virtual void Reborn(int newSimulateId)
    {
        State = MState.WaitingToCreate;
        Owner = null;
        Timer = 0f;
        SimulateId = newSimulateId;
        ReSpawnTime = 0f;
    }
}
