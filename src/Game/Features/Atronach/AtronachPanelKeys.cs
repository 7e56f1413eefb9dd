using Engine;
using Engine.Input;
using Game.Framework;

namespace Game.Features.Atronach;

/// <summary>Escape for the atronach panels: one press closes only the topmost of them.</summary>
public static class AtronachPanelKeys
{
    private static int _takenFrame = -1;

    /// <summary>True once a frame for the panel not <paramref name="covered"/> by another; never while a text input has the focus.</summary>
    public static bool TakeEscape(bool covered)
    {
        if (covered || _takenFrame == Time.FrameCount || !Input.GetKeyUp(KeyCode.Escape) || KaStarter.TextInputHasFocus()) return false;
        _takenFrame = Time.FrameCount;
        return true;
    }
}
