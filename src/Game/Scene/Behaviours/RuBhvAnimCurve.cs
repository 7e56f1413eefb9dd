/*
 * Holds three curves that begin as constant 0 and are each replaced in ReadFields by what
 * CurveFields.Read returns for the field of that name, given the present curve as its last
 * argument.
 */
using Engine.Mathematics;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Three curves placed on an object for other code to read.</summary>
[SceneComponent("RuBhvAnimCurve")]
public sealed class RuBhvAnimCurve : Script, ISceneComponent
{
    public AnimationCurve Curve1 = AnimationCurve.Constant(0f);
    public AnimationCurve Curve2 = AnimationCurve.Constant(0f);
    public AnimationCurve Curve3 = AnimationCurve.Constant(0f);

    public void ReadFields(ComponentFields fields)
    {
        Curve1 = CurveFields.Read(fields, "Curve1", Curve1);
        Curve2 = CurveFields.Read(fields, "Curve2", Curve2);
        Curve3 = CurveFields.Read(fields, "Curve3", Curve3);
    }
}
