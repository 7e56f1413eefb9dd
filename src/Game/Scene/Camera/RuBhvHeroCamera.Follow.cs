using System.Numerics;
using Engine;

namespace Game.Scene.Camera;

public sealed partial class RuBhvHeroCamera
{
    /// <summary>What the camera follows; none while a scripted move owns it.</summary>
    public Transform? camTarget;
    public Transform? secondTarget;
    public float camDistance = 10f;
    /// <summary>Turn about the vertical axis, degrees.</summary>
    public float angleX;
    /// <summary>Tilt, degrees.</summary>
    public float angleY = 30f;
    public Vector3 targetOffset;
    public float CamSmoothRatio = 0.3f;
}
