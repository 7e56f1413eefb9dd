using System.Text;

namespace Engine.Ui;

/// <summary>What the UI's input source reports for one frame.</summary>
public sealed class UiInputFrame
{
    public List<UiPointerState> Pointers { get; } = [];
    /// <summary>Wheel movement this frame; positive is away from the user.</summary>
    public float Scroll { get; set; }
    public StringBuilder Text { get; } = new();
    public List<UiKey> Keys { get; } = [];
    /// <summary>The mouse is present, so hover is tracked for pointer 0.</summary>
    public bool HasMouse { get; set; }

    public void Clear()
    {
        Pointers.Clear();
        Scroll = 0f;
        Text.Clear();
        Keys.Clear();
        HasMouse = false;
    }
}
