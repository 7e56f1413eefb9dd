using Engine.Input;

namespace Game.Scene.Input;

/// <summary>A fixed pool of finger slots that follow the engine's touches from frame to frame; the owner updates it every frame.</summary>
public sealed class KaTouches
{
    private readonly List<KaTouch> _touches = [];
    private readonly List<KaTouch> _clicked = [];
    private readonly List<KaTouch> _unclicked = [];

    public IReadOnlyList<KaTouch> Slots => _touches;

    public void Init(int maxNum)
    {
        for (var i = 0; i < maxNum; i++) _touches.Add(new KaTouch());
    }

    public void Update()
    {
        var current = Engine.Input.Input.Touches;
        // A slot whose finger was released is freed one frame later, even if the engine still reports the finger.
        for (var i = _touches.Count - 1; i >= 0; i--)
        {
            var slot = _touches[i];
            if (slot.ID != -1 && !(slot.Clicked && Reports(current, slot.ID))) slot.Free();
        }
        for (var i = 0; i < current.Count; i++)
        {
            var touch = current[i];
            var slot = Find(touch.FingerId);
            if (slot is not null) slot.Follow(touch);
            else Find(-1)?.Init(touch.FingerId, touch);
        }
    }

    /// <summary>The fingers held down, but the one given; the list is reused by the next call.</summary>
    public List<KaTouch> GetClickedTouches(int exceptID)
    {
        _clicked.Clear();
        foreach (var slot in _touches)
            if (slot.Clicked && slot.ID != exceptID) _clicked.Add(slot);
        return _clicked;
    }

    /// <summary>The fingers released in this frame; the list is reused by the next call.</summary>
    public List<KaTouch> GetUnClickedTouches()
    {
        _unclicked.Clear();
        foreach (var slot in _touches)
            if (slot.ID != -1 && !slot.Clicked) _unclicked.Add(slot);
        return _unclicked;
    }

    private KaTouch? Find(int id)
    {
        foreach (var slot in _touches)
            if (slot.ID == id) return slot;
        return null;
    }

    private static bool Reports(IReadOnlyList<Touch> touches, int id)
    {
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].FingerId == id) return true;
        return false;
    }
}
