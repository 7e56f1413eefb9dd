using Engine;
using Game.Framework.Ui;
using Game.Tests.ConfigMachinery;
using Game.Tests.Framework;

namespace Game.Tests.Ui;

public sealed class KaPanelHandlerTests
{
    private static readonly Type[] PanelArguments = [typeof(int), typeof(KaUIPanelLayer), typeof(Transform)];

    private static Type Declare(string name, Type baseType, int id) =>
        RegistryProbes.Declare(name, baseType, typeof(KaPanelPortalAttribute).GetConstructor([typeof(int), typeof(KaUIPanelLayer)])!,
            [id, KaUIPanelLayer.Panel], baseType == typeof(object) ? [] : PanelArguments);

    [Fact]
    public void DeclaredPanelsAreMadeAndRepeatedOrWrongDeclarationsRefused()
    {
        using var log = new LogCapture();
        var bag = Declare("BagPanel", typeof(RecordingPanel), 700013);
        var second = Declare("SecondBagPanel", typeof(RecordingPanel), 700013);
        var notAPanel = Declare("NotAPanel", typeof(object), 700014);
        var portals = KaPanelHandler.BuildPortals([bag, second, notAPanel]);
        var panel = portals.Handle(700013)!;
        Assert.Equal((bag, 700013, KaUIPanelLayer.Panel), (panel.GetType(), panel.PanelType, panel.PanelLayer));
        Assert.NotSame(panel, portals.Handle(700013));
        Assert.Null(portals.Handle(700014));
        Assert.Equal(["PanelType portal 700013 is exist.", "PanelType portal NotAPanel is error.", "PanelType 700014 base class is null"], log.Errors);
    }

    [Fact]
    public void AnIdWithoutAClassGivesNone()
    {
        using var log = new LogCapture();
        Assert.Null(KaPanelHandler.Handle(700043));
        Assert.Contains("PanelType 700043 base class is null", log.Errors);
    }
}
