/*
 * Checks that the demo registry turns declared classes into demo instances sorted by their
 * declared number, and logs the ones it refuses. Each probe type is built by Declare with a
 * RuUIDemoAttribute and handed straight to Gather, after which the instances and the captured
 * errors are compared.
 */
using System.Collections;
using Game.Tests.ConfigMachinery;
using Game.Tests.Framework;
using Game.Ui.Demos;

namespace Game.Tests.Ui.Tips;

public sealed class UiDemoRegistryTests
{
    /// <summary>A demonstration class without a declaration, for probes to declare.</summary>
    public class ProbeDemo : RuUIDemo
    {
        public override string Description => "probe";

        public override IEnumerator Run(Action shown)
        {
            shown();
            yield break;
        }
    }

    private static Type Declare(string type, Type baseType, string name, int listed) =>
        RegistryProbes.Declare(type, baseType, typeof(RuUIDemoAttribute).GetConstructor([typeof(string), typeof(int)])!, [name, listed], []);

    [Fact]
    public void DeclaredDemosAreListedInTheirOrderAndRepeatedOrWrongDeclarationsRefused()
    {
        using var log = new LogCapture();
        var late = Declare("LateDemo", typeof(ProbeDemo), "Late", 20);
        var early = Declare("EarlyDemo", typeof(ProbeDemo), "Early", 10);
        // Differs from "Late" only in case, so its refusal shows that names are compared without
        // case. It comes after "Late" both in number (30 after 20) and in the input, so "Late"
        // keeps the name.
        var again = Declare("AgainDemo", typeof(ProbeDemo), "late", 30);
        var notADemo = Declare("NotADemo", typeof(object), "Odd", 40);
        var demos = RuUIDemoRegistry.Gather([late, early, again, notADemo]);
        Assert.Equal([("Early", early), ("Late", late)], demos.Select(d => (d.Name, d.GetType())));
        Assert.Equal(["UI demo late is already exist.", "UI demo NotADemo is no demonstration that can be made."], log.Errors);
    }
}
