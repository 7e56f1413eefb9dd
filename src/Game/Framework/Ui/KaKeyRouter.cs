using Engine.Input;

namespace Game.Framework.Ui;

/// <summary>
/// One key, one answer: each press of a key goes to a single listener, the topmost that answers that key, from the
/// frame it goes down to the frame it is let go, so a pop-up that takes Enter keeps Enter from the chat under it and
/// a closing pop-up does not hand the release of its key to the window behind. Panels rank by depth, of equal depths
/// the one shown last on top; what answers keys outside the panels (the hero's walk, the scene's switches, the
/// device's back key) asks as no panel and ranks under all of them.
/// A listener answers a key by asking about it every frame it would act on it, and only then, after the checks that
/// decide whether it would. A press goes to the topmost shown panel that asks in its first frame (panels update
/// topmost first, so that is the first to ask); what lies under the panels, which may ask before they update, hears it
/// only when no shown panel asked for that key in this frame or the one before. A press nobody asked about as it went
/// down goes to the first that asks while it lasts.
/// </summary>
public sealed class KaKeyRouter
{
    private sealed class Press
    {
        public List<KaUIPanel?> Asked = [], AskedBefore = [];
        public int Frame = -1;
        public bool Decided;
        public KaUIPanel? Owner;
    }

    private readonly Dictionary<KeyCode, Press> _presses = [];

    /// <summary>The key went down this frame, and its press is the listener's (none: below every panel).</summary>
    public bool Down(KaUIPanel? listener, KeyCode key) => Owns(listener, key) && Input.GetKeyDown(key);

    /// <summary>The key was let go this frame, and its press is the listener's.</summary>
    public bool Up(KaUIPanel? listener, KeyCode key) => Owns(listener, key) && Input.GetKeyUp(key);

    /// <summary>The key is held, and its press is the listener's.</summary>
    public bool Held(KaUIPanel? listener, KeyCode key) => Owns(listener, key) && Input.GetKey(key);

    /// <summary>Once a frame, so that every key's askers and press end in step with the frames even when nobody asks.</summary>
    public void Update()
    {
        foreach (var (key, press) in _presses) Turn(key, press);
    }

    private bool Owns(KaUIPanel? listener, KeyCode key)
    {
        if (listener is { IsShow: false }) return false;
        if (!_presses.TryGetValue(key, out var press)) _presses[key] = press = new Press();
        Turn(key, press);
        if (!press.Asked.Contains(listener)) press.Asked.Add(listener);
        if (!Input.GetKey(key) && !Input.GetKeyUp(key)) return false;
        if (!press.Decided) (press.Owner, press.Decided) = (Decide(listener, press), true);
        return press.Owner == listener;
    }

    // A new frame: this frame's askers become the last frame's, and a press ends once its key is up again.
    private static void Turn(KeyCode key, Press press)
    {
        int frame = Time.FrameCount;
        if (press.Frame == frame) return;
        (press.AskedBefore, press.Asked) = (press.Asked, press.AskedBefore);
        if (press.Frame != frame - 1) press.AskedBefore.Clear();
        press.Asked.Clear();
        press.Frame = frame;
        if (Input.GetKeyDown(key) || !Input.GetKey(key) && !Input.GetKeyUp(key)) (press.Owner, press.Decided) = (null, false);
    }

    // A panel that asks is the topmost of this frame's askers so far; what lies under the panels gives way as well to a
    // panel that asked in the frame before, since the panels may not have updated yet.
    private static KaUIPanel? Decide(KaUIPanel? listener, Press press)
    {
        var top = Topmost(null, press.Asked);
        return listener is null ? Topmost(top, press.AskedBefore) : top;
    }

    private static KaUIPanel? Topmost(KaUIPanel? top, List<KaUIPanel?> asked)
    {
        foreach (var panel in asked)
            if (panel is { IsShow: true } && (top is null || Above(panel, top))) top = panel;
        return top;
    }

    private static bool Above(KaUIPanel a, KaUIPanel b) => a.PanelDepth != b.PanelDepth ? a.PanelDepth > b.PanelDepth : a.ShowStamp > b.ShowStamp;
}
