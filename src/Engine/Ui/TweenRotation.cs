/*
 * Turns an object by blending whole rotations in OnUpdate instead of stepping the three angles
 * that Value exposes.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens the local rotation between two sets of Euler angles (degrees), the shortest way round.</summary>
[SceneComponent("TweenRotation")]
public sealed class TweenRotation : UiValueTweener<Vector3, Vector3Value>
{
    public override Vector3 Value
    {
        get => Transform.LocalEulerAngles;
        set => Transform.LocalEulerAngles = value;
    }

    /// <summary>
    /// Slerp takes the shorter arc: from 350 to 10 degrees about one axis turns 20, not 340, and 0
    /// to 360 does not move.
    /// </summary>
    protected override void OnUpdate(float value) =>
        Transform.LocalRotation = Quaternion.Slerp(EulerMath.FromEuler(From), EulerMath.FromEuler(To), value);

    public static TweenRotation Begin(GameObject go, float duration, Vector3 toEuler) => BeginTo<TweenRotation>(go, duration, toEuler);

    protected override Vector3 ReadValue(ComponentFields f, string field, Vector3 fallback) => f.Vector3(field, fallback);
}
