using Engine.Input;

namespace Game.Framework.Ui;

/// <summary>
/// The Escape key of the panels: it acts on release, and only when a text input held the focus neither when it went
/// down nor in the frame before, so the press with which a text input lets go of the focus does not also close a window.
/// </summary>
public sealed class KaEscapeKey
{
    private bool _armed, _focusedBefore;

    /// <summary>Call once a frame; true in the frame the key is let go, when that press may act.</summary>
    public bool Released()
    {
        bool focused = KaStarter.TextInputHasFocus();
        if (Input.GetKeyDown(KeyCode.Escape)) _armed = !focused && !_focusedBefore;
        _focusedBefore = focused;
        if (!Input.GetKeyUp(KeyCode.Escape)) return false;
        bool acts = _armed && !focused;
        _armed = false;
        return acts;
    }
}
