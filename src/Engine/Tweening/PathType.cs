/*
 * Selects whether a Spline joins its control points straight or curved.
 */
namespace Engine.Tweening;

public enum PathType
{
    Linear,
    CatmullRom,
}
