using System.Numerics;
using Engine;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>
/// The virtual joystick and the scene's touch gestures. Its per-frame update turns input into these static events,
/// which the controlled hero listens to.
/// </summary>
[SceneComponent("RuBhvJoystick")]
public sealed class RuBhvJoystick : Script, ISceneComponent
{
    // Kept per world: headless worlds run side by side and each has its own hero.
    private sealed class Listeners
    {
        public Action<Vector2>? Holding;
        public Action? Release;
        public Action<float>? Scale;
        public Action<float, float>? Rotate;
        public Action<Vector3>? Ground;
        public Action<RuBhvEntityInfo, Vector2>? Entity;
    }

    private static readonly Game.Framework.KaWorldLocal<Listeners> Current = new(static () => new Listeners());

    public static event Action<Vector2> OnJoystickHolding { add => Current.Value.Holding += value; remove => Current.Value.Holding -= value; }
    public static event Action OnJoysitckRelease { add => Current.Value.Release += value; remove => Current.Value.Release -= value; }
    public static event Action<float> OnScaleCamera { add => Current.Value.Scale += value; remove => Current.Value.Scale -= value; }
    public static event Action<float, float> OnRotateCamera { add => Current.Value.Rotate += value; remove => Current.Value.Rotate -= value; }
    public static event Action<Vector3> OnMouseHitGround { add => Current.Value.Ground += value; remove => Current.Value.Ground -= value; }
    public static event Action<RuBhvEntityInfo, Vector2> OnMouseHitEntity { add => Current.Value.Entity += value; remove => Current.Value.Entity -= value; }

    /// <summary>How many handlers listen to the stick: exactly one hero should.</summary>
    public static int HoldingListenerCount => Current.Value.Holding?.GetInvocationList().Length ?? 0;

    public void ReadFields(ComponentFields fields)
    {
    }

    internal static void RaiseHolding(Vector2 axis) => Current.Value.Holding?.Invoke(axis);
    internal static void RaiseRelease() => Current.Value.Release?.Invoke();
    internal static void RaiseScaleCamera(float offset) => Current.Value.Scale?.Invoke(offset);
    internal static void RaiseRotateCamera(float x, float y) => Current.Value.Rotate?.Invoke(x, y);
    internal static void RaiseHitGround(Vector3 point) => Current.Value.Ground?.Invoke(point);
    internal static void RaiseHitEntity(RuBhvEntityInfo info, Vector2 touch) => Current.Value.Entity?.Invoke(info, touch);
}
