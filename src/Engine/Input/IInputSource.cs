namespace Engine.Input;

/// <summary>A device that reports its state once per frame, before anything else runs.</summary>
public interface IInputSource
{
    /// <summary>Writes this frame's state. Keys and the mouse position arrive as last frame's; scroll, text and fingers cleared.</summary>
    void Poll(InputSnapshot state);

    /// <summary>Locks (hides and confines) or frees the pointer.</summary>
    void SetCursorLocked(bool locked) { }
}
