using Engine;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Ui;

[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
internal sealed class TestPanelA(int panelType, KaUIPanelLayer layer, Transform? root) : RecordingPanel(panelType, layer, root)
{
    public const int Id = 799101;
}

[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
internal sealed class TestPanelB(int panelType, KaUIPanelLayer layer, Transform? root) : RecordingPanel(panelType, layer, root)
{
    public const int Id = 799102;
}

[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
internal sealed class TestPanelD(int panelType, KaUIPanelLayer layer, Transform? root) : RecordingPanel(panelType, layer, root)
{
    public const int Id = 799103;
}

[KaPanelPortal(Id, KaUIPanelLayer.UserDialog)]
internal sealed class TestPanelU(int panelType, KaUIPanelLayer layer, Transform? root) : RecordingPanel(panelType, layer, root)
{
    public const int Id = 799104;
}

/// <summary>A tab bar over A and B.</summary>
[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
internal sealed class TestTabBar : RecordingPanel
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
internal sealed class TestPanelMissing(int panelType, KaUIPanelLayer layer, Transform? root) : RecordingPanel(panelType, layer, root)
{
    public const int Id = 799106;
}
