using Engine;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Ui;

/// <summary>A panel that records its steps.</summary>
public abstract class RecordingPanel(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public List<string> Steps { get; } = new();
    public int Updates { get; private set; }

    protected override void OnInitialize() =>
        Steps.Add($"init {ShowCmd} pushed={KaGame.Instance.UIManager.Stack.Contains(this)}");

    protected override void OnShow() => Steps.Add($"show {ShowCmd}");
    protected override void OnHide() => Steps.Add("hide");
    protected override void OnDestroy() => Steps.Add("destroy");
    protected override void OnUpdate() => Updates++;
}

[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
public sealed class TestPanelA(int panelType, KaUIPanelLayer layer, Transform? root) : RecordingPanel(panelType, layer, root)
{
    public const int Id = 799101;
}

[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
public sealed class TestPanelB(int panelType, KaUIPanelLayer layer, Transform? root) : RecordingPanel(panelType, layer, root)
{
    public const int Id = 799102;
}

[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
public sealed class TestPanelD(int panelType, KaUIPanelLayer layer, Transform? root) : RecordingPanel(panelType, layer, root)
{
    public const int Id = 799103;
}

[KaPanelPortal(Id, KaUIPanelLayer.UserDialog)]
public sealed class TestPanelU(int panelType, KaUIPanelLayer layer, Transform? root) : RecordingPanel(panelType, layer, root)
{
    public const int Id = 799104;
}

/// <summary>A tab bar over A and B.</summary>
[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
public sealed class TestTabBar : RecordingPanel
{
    public const int Id = 799105;

    public TestTabBar(int panelType, KaUIPanelLayer layer, Transform? root) : base(panelType, layer, root)
    {
        IsOverlay = true;
        LinkedPanels.AddRange([TestPanelA.Id, TestPanelB.Id]);
    }
}

/// <summary>A panel whose asset is missing.</summary>
[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
public sealed class TestPanelMissing(int panelType, KaUIPanelLayer layer, Transform? root) : RecordingPanel(panelType, layer, root)
{
    public const int Id = 799106;
}
