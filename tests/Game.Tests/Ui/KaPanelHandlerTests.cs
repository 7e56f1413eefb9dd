/*
 * Checks how panel ids lead to the classes declared for them with KaPanelPortalAttribute. One test
 * builds a table of its own from types made by Declare, so it can include repeated and unfit
 * declarations. The others use the shared table behind KaPanelHandler.Handle and
 * KaPanelHandler.Portals. The last test walks the whole RuUIPanelType enumeration and expects a
 * class named "Ru" plus the id in the Panel layer, unless one of the three exception tables here
 * says otherwise. A panel that departs from this pattern needs an entry in them.
 */
using Engine;
using Game.Framework.Ui;
using Game.Tests.ConfigMachinery;
using Game.Tests.Framework;

namespace Game.Tests.Ui;

public sealed class KaPanelHandlerTests
{
    private static readonly Type[] PanelArguments = [typeof(int), typeof(KaUIPanelLayer), typeof(Transform)];

    /// <summary>
    /// Makes a type that carries the portal attribute with the given id and the Panel layer. A type
    /// based on a panel gets a constructor with the panel's three parameters; one based on object
    /// gets none, as object has no such constructor to pass them to.
    /// </summary>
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
        // Order matters: the first class to claim 700013 keeps it and the second is refused. The
        // class that is no panel gets no entry, so asking for 700014 later gives null.
        var portals = KaPanelHandler.BuildPortals([bag, second, notAPanel]);
        var panel = portals.Handle(700013)!;
        Assert.Equal((bag, 700013, KaUIPanelLayer.Panel), (panel.GetType(), panel.PanelType, panel.PanelLayer));
        // A new panel is made on each call, so two requests for one id share no state.
        Assert.NotSame(panel, portals.Handle(700013));
        Assert.Null(portals.Handle(700014));
        // The first two errors come from building the table, the third from asking for 700014.
        Assert.Equal(["PanelType portal 700013 is exist.", "PanelType portal NotAPanel is error.", "PanelType 700014 base class is null"], log.Errors);
    }

    [Fact]
    public void AnIdWithoutAClassGivesNone()
    {
        using var log = new LogCapture();
        // This asks the shared table, so the id has to be one that no class declares.
        Assert.Null(KaPanelHandler.Handle(700043));
        Assert.Contains("PanelType 700043 base class is null", log.Errors);
    }

    /// <summary>
    /// Names are those of the enumeration members. An id that is not listed is expected in the
    /// Panel layer. A name may stand here only once, since the test turns the table round into a
    /// dictionary keyed by name, which throws on a repeat.
    /// </summary>
    private static readonly Dictionary<KaUIPanelLayer, string[]> LayersBesidesPanel = new()
    {
        [KaUIPanelLayer.Background] = ["UIPanelHUD"],
        [KaUIPanelLayer.Joystick] =
        [
            "UIPanelFight", "UIPanelJoystick", "UIPanelFightTuitu", "UIPanelFightWorld", "UIPanelOutTask", "UIPanelFightTrials",
            "UIPanelFightFamliy", "UIPanelFightPartyFB", "UIPanelFightTower", "UIPanelFightChangeBody",
        ],
        [KaUIPanelLayer.MainMenu] = ["UIPanelHead", "UIPanelMain", "UIPanelFightBotting", "UIPanelFightTeam", "UIPanelFightSkill", "UIPanelFamilyFightMainEntry"],
        [KaUIPanelLayer.Chat] = ["UIPanelChat"],
        [KaUIPanelLayer.UserDialog] = ["UIPanelTips", "UIPanelNewChapterOpen", "UIPanelGetPartner", "UIPanelActivityAlert"],
        [KaUIPanelLayer.StoryDialog] = ["UIPanelStoryDialog"],
        [KaUIPanelLayer.Guide] = ["UIPanelGuide", "UIPanelGuideDialog"],
        [KaUIPanelLayer.Mask] = ["UIPanelScreenMask", "UIPanelPanelMask", "UIPanelNetworkMask"],
        [KaUIPanelLayer.Announce] = ["UIPanelAnnouncement"],
        [KaUIPanelLayer.Loading] = ["UIPanelLoading"],
        [KaUIPanelLayer.NetDisconnect] = ["UIPanelDisconnect"],
        [KaUIPanelLayer.NetMessage] = ["UIPanelTooltip"],
    };

    /// <summary>
    /// Ids that must have no class. When one of them gets a class, the test fails until the id is
    /// taken out of this set.
    /// </summary>
    private static readonly HashSet<RuUIPanelType> Classless =
    [
        RuUIPanelType.UIPanelTown, RuUIPanelType.UIPanelPassBox, RuUIPanelType.UIPanelMagicObject, RuUIPanelType.UIPanelShopErrorTips,
        RuUIPanelType.UIPanelPreset, RuUIPanelType.UIPanelRefinePart, RuUIPanelType.UIPanelRideMain, RuUIPanelType.UIPanelWeaponMain,
    ];

    /// <summary>
    /// Ids whose class is not called "Ru" plus the id's name. The values are compared with the bare
    /// type name, without its namespace.
    /// </summary>
    private static readonly Dictionary<RuUIPanelType, string> NamedApart = new()
    {
        [RuUIPanelType.UIPanelMultiSecret] = "RuUIPanelDuoRenSecret",
        [RuUIPanelType.UIPanelFightPVPDead] = "RuUIPanelPVPDead",
        [RuUIPanelType.UIPanelSubTeam] = "RuUIPanelSubTeams",
        [RuUIPanelType.UIPanelFightFamliy] = "RuUIPanelFightFamily",
    };

    // The layer is the panel's base depth: a panel declared in the wrong one draws over or under the wrong screens.
    [Fact]
    public void EveryPanelIdIsDeclaredByItsOwnClassInItsLayerSaveTheEightWithout()
    {
        var layerOf = LayersBesidesPanel.SelectMany(l => l.Value.Select(name => (name, l.Key))).ToDictionary(p => p.name, p => p.Key);
        foreach (var id in Enum.GetValues<RuUIPanelType>())
        {
            var declared = KaPanelHandler.Portals.TryGetValue((int)id, out var type);
            // Exactly one of the two must hold: the id has a class, or it is listed as having
            // none. UIPanelTown, for example, passes only as long as nothing declares it.
            Assert.True(declared != Classless.Contains(id), $"{id} declared: {declared}");
            if (!declared) continue;
            Assert.Equal(NamedApart.GetValueOrDefault(id, "Ru" + id), type!.Name);
            var portal = (KaPanelPortalAttribute)Attribute.GetCustomAttribute(type, typeof(KaPanelPortalAttribute))!;
            Assert.True(layerOf.GetValueOrDefault(id.ToString(), KaUIPanelLayer.Panel) == portal.PanelLayer, $"{id} is in {portal.PanelLayer}");
        }
    }
}
