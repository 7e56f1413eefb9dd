namespace Game.Framework.Net;

/// <summary>Owner of the one server connection; the game object ticks it first in every frame.</summary>
public class KaNetManager
{
    public virtual void Start()
    {
    }

    /// <summary>Turns the connection's state changes into connect and disconnect events.</summary>
    public virtual void Update()
    {
    }

    /// <summary>Closes the connection when the application quits.</summary>
    public virtual void OnQuit()
    {
    }

    /// <summary>Drops the connection; <paramref name="isTimeout"/> marks a drop after too long in the background.</summary>
    public virtual void Disconnect(bool isTimeout)
    {
    }

    /// <summary>The next received message in arrival order, or null when none is queued.</summary>
    public virtual KaNetPacket? PickMsg() => null;
}
