namespace Engine.Ui;

/// <summary>A collider as the last layout saw it: where it sorts and what clip region limits it.</summary>
internal readonly record struct UiHitTarget(UiCollider Collider, UiCamera Camera, int PanelDepth, int WidgetDepth, int Order, UiRect Clip);
