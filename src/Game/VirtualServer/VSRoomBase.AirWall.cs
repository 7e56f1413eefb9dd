using Engine.Physics;

namespace Game.VirtualServer;

public abstract partial class VSRoomBase
{
    /// <summary>One of the level's air walls: a blocking box on the air-wall layer, shown while it is on.</summary>
    public sealed class AirWall
    {
        public AirWall(int id, bool autoEnable, Vector3 size, Vector3 position, Vector3 direction)
        {
            Id = id;
            AutoEnable = autoEnable;
            GameObj = new GameObject("airwall_" + id) { Layer = KaLayers.IgnoreRaycast };
            GameObj.Transform.Position = position;
            // A wall stands upright: the level's tilt about X is not used.
            GameObj.Transform.EulerAngles = direction with { X = 0 };
            GameObj.AddComponent(new BoxCollider { Size = size });
            GameObj.SetActive(false);
        }

        public int Id { get; }
        public bool AutoEnable { get; }
        public GameObject GameObj { get; }
        public bool IsOn => GameObj.ActiveSelf;

        public void SetOn(bool isOn) => GameObj.SetActive(isOn);

        public void Destroy()
        {
            if (!GameObj.IsDestroyed) EngineObject.Destroy(GameObj);
        }
    }
}
