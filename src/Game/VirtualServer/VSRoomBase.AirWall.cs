using Engine.Physics;

namespace Game.VirtualServer;

public abstract partial class VSRoomBase
{
    /// <summary>One of the level's air walls: a blocking box on the air-wall layer, shown while it is on.</summary>
    public sealed class AirWall
    {
        public AirWall(int simulateId, bool isAutoEnable, Vector3 size, Vector3 position, Vector3 direction)
        {
            SimulateId = simulateId;
            AutoEnable = isAutoEnable;
            GameObj = new GameObject("airwall_" + simulateId) { Layer = KaLayers.IgnoreRaycast };
            GameObj.Transform.Position = position;
            // A wall stands upright: the level's tilt about X is not used.
            GameObj.Transform.EulerAngles = direction with { X = 0 };
            GameObj.AddComponent(new BoxCollider { Size = size });
            if (!isAutoEnable) GameObj.SetActive(false);
        }

        /// <summary>The wall's id in the level document.</summary>
        public int SimulateId { get; set; }
        public bool AutoEnable { get; }
        public GameObject GameObj { get; }
        public bool IsOn => GameObj.ActiveSelf;

        public void Enable() => GameObj.SetActive(true);

        public void Disable() => GameObj.SetActive(false);

        public void Destroy()
        {
            if (!GameObj.IsDestroyed) EngineObject.Destroy(GameObj);
        }
    }
}
