/*
 * Gives tests a local battle with a room of its own, into which AddServerEntity puts live server
 * entities at a chosen place.
 */
using System.Numerics;
using Game.Config;
using Game.Scene.Battle;
using Game.VirtualServer;

namespace Game.Tests.Scene;

/// <summary>A local battle whose room holds the server entities a test gives it.</summary>
public sealed class TestLocalBattle : RuBattleLocal
{
    private sealed class TestRoom : VSRoomLocal
    {
        public void Add(VSEntityObject entity, Vector3 position, Vector3 rotation)
        {
            // The entity gets its room, place and live state before the room lists it.
            entity.Init(this, position, rotation, VSEntityState.Live);
            AddEntity(entity);
        }
    }

    private readonly TestRoom _room = new();

    public TestLocalBattle() : base(RuDungeonType.Newbie) => Room = _room;

    public void AddServerEntity(VSEntityObject entity, Vector3 position, Vector3 rotation) => _room.Add(entity, position, rotation);
}
