/*
 * Keeps a list of option texts with optional data, remembers the chosen text, and builds the
 * visible list only while it is open. A click toggles between Open, which creates a child object
 * holding the background and one clickable label per option, and Close, which destroys that
 * object. Picking an option goes through the Value setter, which updates the label and runs
 * OnChange, and then closes the list. Losing the selection closes it too, unless the selection
 * went to something inside the list.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// A drop-down list: clicking it opens its options below it (a background sprite and one label per option);
/// picking one selects it, shows it on <see cref="TextLabel"/> and runs <see cref="OnChange"/>. Clicking elsewhere closes it.
/// </summary>
[SceneComponent("UiPopupList")]
public sealed class UiPopupList : Behaviour, IUiEventHandler, ISceneComponent
{
    public const string ListName = "Drop-down List";
    private readonly List<string> _items = [];
    /// <summary>
    /// Runs parallel to _items: entry i belongs to option i, so whatever adds or removes in one
    /// list must do the same in the other.
    /// </summary>
    private readonly List<object?> _data = [];
    private string? _value;
    private GameObject? _list;

    [ThreadStatic] private static UiPopupList? _current;
    public static UiPopupList? Current => _current;

    public IReadOnlyList<string> Items => _items;
    public UiLabel? TextLabel { get; set; }
    public UiAtlas? Atlas { get; set; }
    public string BackgroundSprite { get; set; } = "";
    public Vector2 Padding { get; set; } = new(4f, 4f);
    public int FontSize { get; set; } = 20;
    public Color TextColor { get; set; } = Color.White;
    public UiCallbackList OnChange { get; private set; } = new();
    /// <summary>Called with true when the list opens and false when it closes.</summary>
    public Action<bool>? OnOpenStateChanged { get; set; }

    public bool IsOpen => _list.IsAlive();

    /// <summary>
    /// Looked up by text on each call: -1 when nothing is chosen or the chosen text is no longer an
    /// option, and the first match when two options share a text.
    /// </summary>
    public int SelectedIndex => _value is null ? -1 : _items.IndexOf(_value);

    /// <summary>The data of the selected option, or null.</summary>
    public object? Data => SelectedIndex is >= 0 and var i ? _data[i] : null;

    public string? Value
    {
        get => _value;
        set
        {
            // Choosing the current value again leaves the label alone and does not run OnChange.
            if (_value == value) return;
            _value = value;
            if (TextLabel.IsAlive()) TextLabel.Text = value ?? "";
            OnChange.InvokeAs(this, ref _current);
        }
    }

    public void AddItem(string text, object? data = null)
    {
        _items.Add(text);
        _data.Add(data);
    }

    public void RemoveItem(string text)
    {
        int i = _items.IndexOf(text);
        if (i < 0) return;
        _items.RemoveAt(i);
        _data.RemoveAt(i);
    }

    public void Clear()
    {
        _items.Clear();
        _data.Clear();
        // Set on the field, so clearing does not run OnChange.
        _value = null;
        if (TextLabel.IsAlive()) TextLabel.Text = "";
    }

    public void Open()
    {
        if (IsOpen || _items.Count == 0) return;
        var own = GameObject.GetComponent<UiWidget>();
        var rect = own?.LocalRect ?? new UiRect(0f, 0f, 0f, 0f);
        int depth = (own?.Depth ?? 0) + 100;
        float itemHeight = FontSize + Padding.Y * 2f;
        int width = (int)Math.Max(rect.Width, 40f);
        // With the default font size 20 and padding 4, a row is 20 + 8 = 28 high, so three options
        // give 28 * 3 + 8 = 92.
        int height = (int)(itemHeight * _items.Count + Padding.Y * 2f);

        _list = UiHierarchy.AddChild(GameObject, ListName);
        // The list hangs from the widget's bottom left corner; the background's top left pivot
        // makes it grow downwards from there.
        _list.Transform.LocalPosition = new Vector3(rect.XMin, rect.YMin, 0f);
        var background = _list.AddComponent<UiSprite>();
        background.Atlas = Atlas;
        background.SpriteName = BackgroundSprite;
        background.Type = UiSpriteType.Sliced;
        background.Pivot = UiPivot.TopLeft;
        background.SetSize(width, height);
        background.Depth = depth;
        for (int i = 0; i < _items.Count; i++) AddOption(i, width, itemHeight, depth + 1);
        Raise(true);
    }

    private void AddOption(int index, int width, float itemHeight, int depth)
    {
        var option = UiHierarchy.AddChild(_list!, "Option " + index);
        // Rows step down from the top padding: with rows of 28 and padding 4, option 2 sits at y =
        // -4 - 56 = -60.
        option.Transform.LocalPosition = new Vector3(Padding.X, -Padding.Y - itemHeight * index, 0f);
        var label = option.AddComponent<UiLabel>();
        label.Pivot = UiPivot.TopLeft;
        label.Overflow = UiLabelOverflow.ClampContent;
        label.SetSize((int)(width - Padding.X * 2f), (int)itemHeight);
        label.FontSize = FontSize;
        label.Color = TextColor;
        label.Depth = depth;
        // An option reads its colour marks as the chosen one does on the list's label, the game's own words alike.
        label.SupportMarks = TextLabel?.SupportMarks ?? false;
        label.Text = _items[index];
        option.AddComponent<UiBoxCollider>();
        // The click handler keeps the text, not the index, so it still picks what its label shows
        // if the items change while the list is open.
        var text = _items[index];
        UiEventListener.Get(option).Click = _ =>
        {
            Value = text;
            Close();
        };
    }

    public void Close()
    {
        if (!IsOpen) return;
        EngineObject.Destroy(_list);
        // Cleared before Raise, so a handler that reads IsOpen already sees the list closed.
        _list = null;
        Raise(false);
    }

    private void Raise(bool open)
    {
        // A handler that throws is logged here, so the exception does not reach the code that
        // opened or closed the list.
        try { OnOpenStateChanged?.Invoke(open); }
        catch (Exception ex) { EngineLog.Exception($"Popup list {GameObject.Name}", ex); }
    }

    void IUiEventHandler.OnClick()
    {
        if (!Enabled) return;
        if (IsOpen) Close();
        else Open();
    }

    void IUiEventHandler.OnSelect(bool selected)
    {
        if (selected || !IsOpen) return;
        var now = UiSystem.Of(GameObject.World).Events.Selected;
        // Selecting an option takes the selection from this object; the list must stay open then,
        // or the option would be destroyed before its click could set the value.
        if (now.IsAlive() && now.Transform.IsChildOf(_list!.Transform)) return;
        Close();
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        OnChange = OnChange.Clone();
        // A clone starts closed and holds no reference to the source's open list, which its own
        // Close would otherwise destroy.
        _list = null;
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        Enabled = f.Bool("enabled", Enabled);
        Atlas = UiFields.Atlas(this, f) ?? Atlas;
        BackgroundSprite = f.String("backgroundSprite", BackgroundSprite);
        Padding = f.Vector2("padding", Padding);
        FontSize = f.Int("fontSize", FontSize);
        TextColor = UiFields.Color(f, "textColor", TextColor);
        f.Reference<UiLabel>("label", l => TextLabel = l);
        foreach (var item in f.Strings("items")) AddItem(item);
        // Written to the field, so loading neither runs OnChange nor touches the label's text.
        if (f.Has("value")) _value = f.String("value");
    }
}
