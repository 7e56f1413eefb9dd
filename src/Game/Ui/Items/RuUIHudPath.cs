using Engine.Mathematics;
using Engine.Scenes;

namespace Game.Ui.Items;

/// <summary>The motion of one kind of floating HUD text (damage numbers, attack words, money): curves and constants the HUD reads.</summary>
[SceneComponent("RuUIHudPath")]
public sealed class RuUIHudPath : Script, ISceneComponent
{
    public enum HudPathTag
    {
        None = 0,
        Hurt = 1,
        AttackWorld = 2,
        Money = 3,
    }

    public enum HudPathType
    {
        Curve = 0,
        Math = 1,
    }

    public HudPathTag PathTag { get; set; } = HudPathTag.None;
    public HudPathType Type { get; set; } = HudPathType.Math;
    public Vector2 OffsetSpeed { get; set; }
    public Vector2 MaxOffset { get; set; }
    public float LifeTime { get; set; } = 1f;

    /// <summary>The HUD adds the offset in UI space (true) or along the text's movement in the world (false).</summary>
    public bool ApplyToUIPos { get; set; } = true;

    public AnimationCurve OffsetXCurve { get; set; } = new(new Keyframe(0, 0), new Keyframe(3, 40));
    public AnimationCurve OffsetYCurve { get; set; } = new(new Keyframe(0, 0), new Keyframe(3, 40));
    public AnimationCurve AlphaCurve { get; set; } = new(new Keyframe(1, 1), new Keyframe(3, 0));
    public AnimationCurve ScaleCurve { get; set; } = new(new Keyframe(0, 0), new Keyframe(0.25f, 1));

    /// <summary>x drawn between the first and second component, y between the fourth and third.</summary>
    public Vector4 RandomOffsetRange { get; set; }

    /// <summary>The offset of a text that appeared <paramref name="usedTime"/> seconds ago.</summary>
    public Vector3 GetPos(float usedTime) => Type switch
    {
        HudPathType.Curve => new Vector3(OffsetXCurve.Evaluate(usedTime), OffsetYCurve.Evaluate(usedTime), 0),
        HudPathType.Math => new Vector3(
            MathF.Floor(MinOrMax(OffsetSpeed.X * usedTime, MaxOffset.X, OffsetSpeed.X)),
            MathF.Floor(MinOrMax(OffsetSpeed.Y * usedTime, MaxOffset.Y, OffsetSpeed.Y)), 0),
        _ => Vector3.Zero,
    };

    /// <summary>The offset grows in the direction of motion and stops at the limit.</summary>
    public static float MinOrMax(float l, float r, float forward) => forward > 0 ? MathF.Min(l, r) : MathF.Max(l, r);

    public float GetAlpha(float usedTime) => AlphaCurve.Evaluate(usedTime);

    public Vector3 GetScale(float usedTime)
    {
        var s = ScaleCurve.Evaluate(usedTime);
        return new Vector3(s, s, s);
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        PathTag = f.Enum("pathTag", PathTag);
        Type = f.Enum("pathType", Type);
        OffsetSpeed = f.Vector2("offsetSpeed", OffsetSpeed);
        MaxOffset = f.Vector2("maxOffset", MaxOffset);
        LifeTime = f.Float("lifeTime", LifeTime);
        ApplyToUIPos = f.Bool("applyToUIPos", ApplyToUIPos);
        RandomOffsetRange = f.Vector4("randomOffsetRange", RandomOffsetRange);
        OffsetXCurve = Curve(f, "offsetXCurve", OffsetXCurve);
        OffsetYCurve = Curve(f, "offsetYCurve", OffsetYCurve);
        AlphaCurve = Curve(f, "alphaCurve", AlphaCurve);
        ScaleCurve = Curve(f, "scaleCurve", ScaleCurve);
    }

    /// <summary>A curve as its keys, time then value, flat tangents: [0, 0, 3, 40].</summary>
    private static AnimationCurve Curve(ComponentFields f, string field, AnimationCurve fallback)
    {
        if (!f.Has(field)) return fallback;
        var numbers = f.Floats(field);
        if (numbers.Length == 0 || numbers.Length % 2 != 0)
        {
            f.Report(field, "needs pairs of time and value");
            return fallback;
        }
        var keys = new Keyframe[numbers.Length / 2];
        for (var i = 0; i < keys.Length; i++) keys[i] = new Keyframe(numbers[2 * i], numbers[2 * i + 1]);
        return new AnimationCurve(keys);
    }
}
