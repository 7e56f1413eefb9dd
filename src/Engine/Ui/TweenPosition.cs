/*
 * Moves an object through Value, where WorldSpace decides on each access which of the transform's
 * two positions is read and written.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens the local position (or the world position when <see cref="WorldSpace"/>).</summary>
[SceneComponent("TweenPosition")]
public sealed class TweenPosition : UiValueTweener<Vector3, Vector3Value>
{
    /// <summary>
    /// From and To are plain numbers in whichever space this selects, so flipping it reinterprets
    /// them without converting.
    /// </summary>
    public bool WorldSpace { get; set; }

    public override Vector3 Value
    {
        get => WorldSpace ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (WorldSpace) Transform.Position = value;
            else Transform.LocalPosition = value;
        }
    }

    public static TweenPosition Begin(GameObject go, float duration, Vector3 to) => BeginTo<TweenPosition>(go, duration, to);

    protected override Vector3 ReadValue(ComponentFields f, string field, Vector3 fallback) => f.Vector3(field, fallback);

    /// <summary>
    /// The current setting is passed as the fallback.
    /// </summary>
    protected override void ReadExtraFields(ComponentFields f) => WorldSpace = f.Bool("worldSpace", WorldSpace);
}
