using Engine.Input;

namespace Game.Scene.Input;

/// <summary>A fixed pool of finger slots that follow the engine's touches from frame to frame; the owner updates it every frame.</summary>
public sealed class KaTouches
{
    private readonly List<KaTouch> _touches = [];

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

    public List<KaTouch> GetClickedTouches(int exceptID)
    {
        var list = new List<KaTouch>();
        foreach (var slot in _touches)
            if (slot.Clicked && slot.ID != exceptID) list.Add(slot);
        return list;
    }

    /// <summary>The fingers released in this frame.</summary>
    public List<KaTouch> GetUnClickedTouches()
    {
        var list = new List<KaTouch>();
        foreach (var slot in _touches)
            if (slot.ID != -1 && !slot.Clicked) list.Add(slot);
        return list;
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
