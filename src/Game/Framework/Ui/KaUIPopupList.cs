using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>A drop-down list whose options carry an index; a change of the selection calls the listeners.</summary>
public sealed class KaUIPopupList : KaUIEventWidget
{
    private readonly UiPopupList? _popupList;
    private readonly Dictionary<int, string> _items = new();

    public KaUIPopupList(string name, Transform transform) : base(name, transform)
    {
        _popupList = Require<UiPopupList>("UIPopupList");
        _popupList?.OnChange.Add(WidgetEventListener);
    }

    /// <summary>Adds an option with its index as data; each index once until the options are cleared.</summary>
    public void AddOption(string text, int index)
    {
        if (_popupList is null || !_items.TryAdd(index, text)) return;
        _popupList.AddItem(text, index);
    }

    public void ClearOption()
    {
        _items.Clear();
        _popupList?.Clear();
    }

    public void SetSelection(int index)
    {
        if (!_items.TryGetValue(index, out var text))
        {
            KaDebug.LogWarning("Not found popup list index {0}", index);
            return;
        }
        if (_popupList is not null) _popupList.Value = text;
    }

    /// <summary>The selected option's index, or -1 when the selection carries none.</summary>
    public int GetSelectionIndex() => _popupList?.Data is int index ? index : -1;

    public string Value
    {
        get => _popupList?.Value ?? "";
        set { if (_popupList is not null) _popupList.Value = value; }
    }

    public void SetBackground(string spriteName)
    {
        if (_popupList is not null) _popupList.BackgroundSprite = spriteName;
    }

    public void SetPadding(Vector2 padding)
    {
        if (_popupList is not null) _popupList.Padding = padding;
    }

    /// <summary>Called with true when the list opens and false when it closes; replaces any earlier callback.</summary>
    public void AddOperEvent(Action<bool> callback)
    {
        if (_popupList is not null) _popupList.OnOpenStateChanged = callback;
    }
}
