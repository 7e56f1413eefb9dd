using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// Input set by code: tests and tools move and press pointers, scroll and type; one-frame input
/// (wheel, text, keys) is handed over once and then cleared.
/// </summary>
public sealed class ScriptedUiInput : IUiInputSource
{
    private readonly Dictionary<int, UiPointerState> _pointers = new();
    private float _scroll;
    private string _text = "";
    private readonly List<UiKey> _keys = [];

    public bool HasMouse { get; set; } = true;

    public void Move(Vector2 screen, int id = 0) =>
        _pointers[id] = new UiPointerState(id, screen, _pointers.TryGetValue(id, out var p) && p.Pressed);

    public void Press(Vector2 screen, int id = 0) => _pointers[id] = new UiPointerState(id, screen, true);

    public void Release(int id = 0)
    {
        if (_pointers.TryGetValue(id, out var p)) _pointers[id] = p with { Pressed = false };
    }

    public void Scroll(float delta) => _scroll += delta;
    public void Type(string text) => _text += text;
    public void Key(UiKey key) => _keys.Add(key);

    public void Read(UiInputFrame frame)
    {
        frame.HasMouse = HasMouse;
        foreach (var p in _pointers.Values) frame.Pointers.Add(p);
        frame.Scroll = _scroll;
        frame.Text.Append(_text);
        frame.Keys.AddRange(_keys);
        _scroll = 0f;
        _text = "";
        _keys.Clear();
    }
}
