using Engine.Input;

namespace Game.Framework.Ui;

/// <summary>
/// The Escape key of the panels: it acts on the release of a press it saw go down. Typing does not hold it back: a text
/// input lets go of the focus as the key goes down, and the press then closes the topmost window, the one typed in.
/// </summary>
public sealed class KaEscapeKey
{
    private bool _armed;

    /// <summary>Call once a frame; true in the frame the key is let go, when that press may act.</summary>
    public bool Released()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) _armed = true;
        if (!Input.GetKeyUp(KeyCode.Escape)) return false;
        bool acts = _armed;
        _armed = false;
        return acts;
    }
}
