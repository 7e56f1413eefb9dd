/*
 * Checks the table that leads from a message number to the packet class built for it. BuildPortals
 * collects classes marked with KaNetMsgPortalAttribute and logs what it cannot register, and
 * Handle looks a number up and constructs a packet. Some tests scan the real assembly and compare
 * class names with enum members, while others pass in classes declared at run time to provoke
 * errors. The numbering test pins enum values that pairing and decoding depend on.
 */
using Game.Framework.Net;
using Game.Tests.ConfigMachinery;
using Game.Tests.Framework;

namespace Game.Tests.Net;

public class KaNetMsgHandlerTests
{
    /// <summary>
    /// The direction is the two letters after "PK_", read with Substring(3, 2): PK_SC_ModuleError
    /// gives "SC". Classes with other letters are only sent and must stay out of the table.
    /// </summary>
    private static readonly string[] ReceivedDirections = ["SC", "BC", "CB", "GC", "LC"];

    /// <summary>The base of the probe messages that the registry is shown.</summary>
    public abstract class ProbePacket() : KaNetPacket((RuNetMsgType)31001);

    /// <summary>
    /// Declares a class at run time that carries the portal attribute with this id. The bad
    /// registrations thus stay out of the assembly that the other tests scan.
    /// </summary>
    private static Type Declare(string name, Type baseType, short id) =>
        RegistryProbes.Declare(name, baseType, typeof(KaNetMsgPortalAttribute).GetConstructor([typeof(RuNetMsgType)])!, [(RuNetMsgType)id], []);

    [Fact]
    public void Every_registered_class_constructs_its_own_type_and_only_received_directions_register()
    {
        using (var log = new LogCapture())
        {
            // The table is built anew because the static Portals may have been filled before this
            // capture was opened, and its errors would then go unseen.
            _ = KaNetMsgHandler.BuildPortals(typeof(KaNetPacket).Assembly.GetTypes());
            Assert.Empty(log.Errors);
        }
        Assert.NotEmpty(KaNetMsgHandler.Portals);
        foreach (var (portal, type) in KaNetMsgHandler.Portals)
        {
            var packet = KaNetMsgHandler.Handle(portal);
            Assert.NotNull(packet);
            Assert.IsType(type, packet);
            Assert.Equal(portal, packet.MsgType);
            Assert.Contains(type.Name.Substring(3, 2), ReceivedDirections);
        }
    }

    [Fact]
    public void Every_received_message_class_declares_itself_under_its_member_name()
    {
        // These two class names differ from their enum members. For the others the member is the
        // class name without "PK_", and Enum.Parse throws if no such member exists.
        var renamed = new Dictionary<string, string> { ["PK_BC_SyncBulletState"] = "BC_BulletData", ["PK_BC_SyncTrapState"] = "BC_TrapData" };
        var classes = typeof(KaNetPacket).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(KaNetPacket)) && !t.IsAbstract && t.Name.StartsWith("PK_"));
        foreach (var type in classes)
        {
            string member = renamed.GetValueOrDefault(type.Name, type.Name[3..]);
            var expected = Enum.Parse<RuNetMsgType>(member);
            bool received = ReceivedDirections.Contains(type.Name.Substring(3, 2));
            // Checked both ways: a received class must be found under its number, and the number
            // of a class that is only sent must be missing.
            Assert.Equal(received, KaNetMsgHandler.Portals.TryGetValue((short)expected, out var registered));
            if (received) Assert.Equal(type, registered);
        }
    }

    [Fact]
    public void The_numbering_pairs_every_request_with_its_reply()
    {
        var members = Enum.GetValues<RuNetMsgType>();
        var requests = members.Where(m => m.ToString().StartsWith("CS_")).ToArray();
        Assert.Equal(348, requests.Length);
        Assert.Equal(348, members.Count(m => m.ToString().StartsWith("SC_")));
        // A reply's number is its request's plus 2000, so 1815 needs a member at 3815. Adding a
        // request means adding its reply and raising both counts above.
        Assert.All(requests, r => Assert.True(Enum.IsDefined((RuNetMsgType)((short)r + 2000))));
        Assert.Equal(3005, (short)RuNetMsgType.SC_BagItemsInfo);
        Assert.Equal(1815, (short)RuNetMsgType.CS_ReqChangeBodyFightResult);
        Assert.Equal(6105, (short)RuNetMsgType.BC_BulletData);
        Assert.Equal(13502, (short)RuNetMsgType.GC_ForwardMsgFromBS);
        Assert.Equal(162, Enum.GetValues<RuPKResultCode>().Length);
    }

    [Fact]
    public void An_unknown_type_gives_none()
    {
        using var log = new LogCapture();
        // An unknown number yields null and an error line, not an exception, so callers have to
        // check for null.
        Assert.Null(KaNetMsgHandler.Handle(1012));
        Assert.Contains("MsgType 1012 base class is null", log.Errors);
    }

    [Fact]
    public void A_repeated_portal_keeps_the_first_and_a_non_message_is_skipped()
    {
        using var log = new LogCapture();
        var first = Declare("FirstDuplicate", typeof(ProbePacket), 31001);
        // Order matters: the first class listed for 31001 stays and the second is only logged. The
        // third does not derive from KaNetPacket and is left out, so the table ends with one
        // entry.
        var table = KaNetMsgHandler.BuildPortals([first, Declare("SecondDuplicate", typeof(ProbePacket), 31001), Declare("NotAPacket", typeof(object), 31002)]);
        Assert.Equal(first, Assert.Single(table.Portals).Value);
        Assert.IsType(first, table.Handle(31001));
        // Handle constructs a new packet on each call, so two messages of one type never share
        // their fields.
        Assert.NotSame(table.Handle(31001), table.Handle(31001));
        Assert.Equal(["MsgType portal 31001 is exist.", "MsgType portal NotAPacket is error."], log.Errors);
    }
}
