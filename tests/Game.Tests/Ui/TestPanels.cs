/*
 * Declares small panels for UI tests, each registered under its own id by the KaPanelPortal
 * attribute and built on RecordingPanel. Most differ only in id, layer or the asset behind them.
 * TestTabBar links two of the others, and TestBoundPanel adds widget fields and listens to
 * TestMailModule.
 */
using Engine;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Ui;

/// <summary>
/// The attribute takes the class's own Id constant, so the registration and the tests that use the
/// constant cannot drift apart.
/// </summary>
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

/// <summary>
/// Sits on the UserDialog layer, unlike the other panels here, which are on Panel.
/// </summary>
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
        // Links by id, so neither linked panel has to exist when the bar is constructed.
        LinkedPanels.AddRange([TestPanelA.Id, TestPanelB.Id]);
    }
}

/// <summary>A panel whose asset is missing.</summary>
[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
internal sealed class TestPanelMissing(int panelType, KaUIPanelLayer layer, Transform? root) : RecordingPanel(panelType, layer, root)
{
    public const int Id = 799106;
}

/// <summary>A panel whose asset's root carries no toolkit panel.</summary>
[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
internal sealed class TestPanelBare(int panelType, KaUIPanelLayer layer, Transform? root) : RecordingPanel(panelType, layer, root)
{
    public const int Id = 799108;
}

#pragma warning disable CS0649 // filled by the binder
/// <summary>A panel that declares its widgets and its data module and listens to that module.</summary>
[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
internal sealed class TestBoundPanel(int panelType, KaUIPanelLayer layer, Transform? root) : RecordingPanel(panelType, layer, root)
{
    public const int Id = 799107;

    /// <summary>
    /// RightName and FirstName ask for the same node name, but this one only beneath Right, so a
    /// test can tell a scoped lookup from a plain one.
    /// </summary>
    [KaWidget("Name", Under = "Right")]
    public KaUILabel? RightName;

    [KaWidget("Name")]
    public KaUILabel? FirstName;

    /// <summary>
    /// Marker and Left cover field types other than labels: a Transform and a GameObject.
    /// </summary>
    [KaWidget("Marker")]
    public Transform? Marker;

    [KaWidget("Left")]
    public GameObject? Left;

    /// <summary>
    /// Names a node that should not be found, to cover a lookup without a match.
    /// </summary>
    [KaWidget("NoSuchNode")]
    public KaUILabel? Missing;

    /// <summary>
    /// Looked up again on each read, and null when there is no such module.
    /// </summary>
    public TestMailModule? Mail => Data<TestMailModule>();

    /// <summary>
    /// Keeps the label's text as it was during OnInitialize, which shows whether the widgets were
    /// bound by then; null if RightName was not.
    /// </summary>
    public string? NameAtInitialize;
    public List<KaDataEvent> Heard { get; } = new();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        NameAtInitialize = RightName?.Text;
        // Listens only if the module is there at initialization; each mail event is then appended
        // to Heard.
        if (Mail is not null) Listen(RuDataType.Mail, Heard.Add);
    }
}
#pragma warning restore CS0649

/// <summary>A module the bound test panel reaches by its class.</summary>
[KaDataType(RuDataType.Mail)]
internal sealed class TestMailModule : KaDataModule;
