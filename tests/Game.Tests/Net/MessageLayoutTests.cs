/*
 * Checks by reflection where the message classes of the framework's assembly live, without
 * building or sending one. Both tests work on the same list of PK_ classes and collect the
 * offenders as text, so a failure names them.
 */
using Game.Framework.Net;

namespace Game.Tests.Net;

/// <summary>Messages live with the feature that handles them; the framework keeps only the ones every subsystem shares.</summary>
public class MessageLayoutTests
{
    private static readonly (string Request, string Reply)[] Directions = [("CS", "SC"), ("CL", "LC"), ("CG", "GC"), ("CB", "BC")];

    private static readonly Type[] Messages = typeof(KaNetPacket).Assembly.GetTypes()
        .Where(t => t.Name.StartsWith("PK_", StringComparison.Ordinal) && typeof(KaNetPacket).IsAssignableFrom(t))
        .ToArray();

    [Fact]
    public void Each_request_sits_beside_its_reply()
    {
        // ToDictionary throws on a repeated key, so two message classes with one simple name fail
        // here whatever their namespaces.
        var byName = Messages.ToDictionary(t => t.Name);
        // For PK_CS_Abc the name after six characters is Abc, which is matched with PK_SC_Abc; a
        // request with no such reply is passed over.
        var split = from t in Messages
                    from d in Directions
                    where t.Name.StartsWith($"PK_{d.Request}_", StringComparison.Ordinal)
                    let reply = byName.GetValueOrDefault($"PK_{d.Reply}_{t.Name[6..]}")
                    where reply is not null && reply.Namespace != t.Namespace
                    select $"{t.Name} in {t.Namespace}, {reply.Name} in {reply.Namespace}";
        Assert.Empty(split);
    }

    [Theory]
    [InlineData("Game.Framework.Net.Messages", new[] { "CG", "GC" })]
    [InlineData("Game.Framework.Net.Messages.Battle", new[] { "CB", "BC" })]
    public void The_framework_keeps_only_the_gateway_and_battle_server_messages(string ns, string[] directions)
    {
        var strays = Messages.Where(t => t.Namespace == ns && !directions.Contains(t.Name.Substring(3, 2))).Select(t => t.Name);
        Assert.Empty(strays);
    }
}
