/*
 * Loads the resource table from the local copy's folder, once with a file there and once without.
 * The outcome is checked through the callback, the Answered event and the table then held by the
 * manager.
 */
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Tests.Resources;

namespace Game.Tests.ConfigMachinery;

public sealed class SandboxResourceTableTests : IDisposable
{
    private readonly TempContent _content = new();

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData(true, KaResult.OK, 1)]
    [InlineData(false, KaResult.Failed, 0)]
    public void TheLocalCopysTableIsRegisteredWhetherOrNotItCouldBeRead(bool present, KaResult expected, int rows)
    {
        if (present) _content.WriteData("MyData/Config/Resource.txt", "ID\tResName\r\n5\tPatched/Thing"u8.ToArray());
        using var game = new GameFixture(_content.Options);
        KaResult? answer = null;
        (int, KaResult)? heard = null;
        // Subscribed before the load starts, so that the answer cannot be missed.
        game.Game.CfgManager.Answered += (id, result) => heard = (id, result);
        game.Game.CfgManager.LoadResourceConfigFromSandbox((data, result) => answer = result);
        game.StepUntil(() => answer is not null);
        Assert.Equal(expected, answer);
        Assert.Equal((KaCfgManager.ResourceConfigId, expected), heard);
        // After a failed load the manager still holds a table, one with no rows.
        var table = game.Game.CfgManager.GetConfig<KaCfgResource>(KaCfgManager.ResourceConfigId)!;
        Assert.Equal(rows, table.GetTabCount());
        if (present) Assert.Equal("Patched/Thing", game.Game.ResManager.GetResName(5));
    }
}
