using System.Numerics;

namespace Engine.Ui;

/// <summary>One pointer this frame: a finger or the mouse (id 0), where it is (pixels, origin bottom left) and whether it is held down.</summary>
public readonly record struct UiPointerState(int Id, Vector2 Position, bool Pressed);
