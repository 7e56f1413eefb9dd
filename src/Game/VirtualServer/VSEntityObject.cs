using System.Numerics;
using Engine;

namespace Game.VirtualServer;

/// <summary>An entity of the in-process battle server; in a local battle it drives the client entity's transform.</summary>
public class VSEntityObject(int entityId)
{
    private Transform? _clientTrans;

    public int EntityID { get; } = entityId;
    public Vector3 Position { get; set; }
    public Vector3 EulerAngles { get; set; }

    public void AttachClientObj(Transform? trans) => _clientTrans = trans;

    /// <summary>Copies the server pose onto the attached client transform while it exists.</summary>
    public virtual void Update(float deltaTime)
    {
        if (!_clientTrans.IsAlive()) return;
        _clientTrans.Position = Position;
        _clientTrans.EulerAngles = EulerAngles;
    }
}
