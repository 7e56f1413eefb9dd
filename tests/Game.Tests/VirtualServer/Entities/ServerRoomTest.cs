namespace Game.Tests.VirtualServer.Entities;

/// <summary>A test over a fresh <see cref="ServerRoom"/>.</summary>
public abstract class ServerRoomTest : IDisposable
{
    protected ServerRoom Room { get; } = new();

    public void Dispose() => Room.Dispose();
}
