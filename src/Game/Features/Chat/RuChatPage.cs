using Engine.Ui;

namespace Game.Features.Chat;

/// <summary>
/// The lines of one channel in the full chat: at most 50 widgets used as a ring, so the 51st line takes the widget
/// of the oldest; shown newest at the top.
/// </summary>
public sealed class RuChatPage(RuChatChannelType channel, GameObject? root)
{
    public const int MaxLines = 50;
    /// <summary>How far the content may sit below its top and still count as showing the newest line.</summary>
    public const float TopSlack = 5f;

    private readonly List<RuBhvMainChatItem> _items = new();
    private int _ringIndex;

    public RuChatChannelType Channel { get; } = channel;
    public GameObject? Root { get; } = root;
    public UiScrollView? ScrollView { get; } = root?.GetComponent<UiScrollView>();
    public UiTable? Table { get; } = root is null ? null : KaUIFind.Child("Grid", root.Transform)?.GameObject.GetComponent<UiTable>();
    public IReadOnlyList<RuBhvMainChatItem> Items => _items;

    /// <summary>Gives the line a widget of its side: a new one while the page has room, else the oldest one's.</summary>
    public void Place(RuDataChat.ChatItemInfo line, RuChatLinePools pools)
    {
        if (Table is null) return;
        var own = line.IsSelf;
        if (_items.Count < MaxLines && pools.Pick(own, Table.Transform) is { } added) _items.Add(added);
        if (_items.Count == 0) return;
        if (_ringIndex >= _items.Count) _ringIndex = 0;
        var widget = _items[_ringIndex];
        if (widget.IsRight != own && pools.Pick(own, Table.Transform) is { } swapped)
        {
            RuChatLinePools.Restore(widget);
            _items[_ringIndex] = widget = swapped;
        }
        widget.ChatItemInfo = line;
        _ringIndex++;
    }

    /// <summary>Newest line at the top.</summary>
    public void Layout()
    {
        if (Table is null) return;
        Table.Sorting = UiSorting.Custom;
        Table.CustomSort = (a, b) => Order(b).CompareTo(Order(a));
        Table.Reposition();
        ScrollView?.InvalidateBounds();
    }

    private static long Order(Transform t) => t.GameObject.GetComponent<RuBhvMainChatItem>()?.ChatItemInfo?.ChatOrder ?? long.MinValue;

    public void Clear()
    {
        foreach (var item in _items) RuChatLinePools.Restore(item);
        _items.Clear();
        _ringIndex = 0;
    }

    /// <summary>Whether the page shows its newest line, so a new line may move the view.</summary>
    public bool IsAtTop()
    {
        if (ScrollView is not { } view || Root is not { ActiveInHierarchy: true } || !view.CanMoveVertically || !view.ShouldMoveVertically
            || view.Panel is not { Clipping: UiClipping.Soft } panel) return true;
        return view.Bounds.YMax - panel.LocalClipRect.YMax < TopSlack;
    }

    public void ScrollToTop()
    {
        ScrollView?.ResetPosition();
    }
}
