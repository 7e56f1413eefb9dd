namespace Game.VirtualServer;

/// <summary>A monster slot: which monster, when it is created and how its birth is played.</summary>
public sealed class MonsterStateWrapper : Wrapper
{
    public int SpawnerId { get; set; }

    /// <summary>The level's simulate id of a slot whose own id the room generated.</summary>
    public int FromSimulateId { get; set; }

    public bool IsDropMonster { get; set; }
    public int MonsterId { get; set; }

    /// <summary>While set, the created monster waits and its birth does not start.</summary>
    public bool IsBornFromModel { get; set; }

    public float CreateDelayTime { get; set; }
    public Vector3 BornEndPos { get; set; }
    public Vector3 BornEndRot { get; set; }
    public int BornWayId { get; set; }
    public float SimulateTotalTime { get; set; }

    public override void Reborn(int newSimulateId)
    {
        base.Reborn(newSimulateId);
        IsDropMonster = false;
    }
}
