/*
 * Numbers the anchors row by row; CanvasText divides by three for row and column.
 */
namespace Engine.Canvas;

public enum CanvasTextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
