using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Tests.Resources;

namespace Game.Tests.Config.CombatB;

/// <summary>A started game that loads packaged tables by config id, as the prepare state does.</summary>
public class ContentFixture : GameFixture
{
    private int _answers;

    protected KaCfgManager Cfg => Game.CfgManager;

    /// <summary>Loads the resource table, then the given tables, and waits for every answer.</summary>
    protected void Load(params int[] ids)
    {
        Cfg.Load(KaCfgManager.ResourceConfigId, Answer);
        Host.StepUntil(() => _answers == 1);
        foreach (var id in ids)
            Cfg.Load(id, Answer);
        Host.StepUntil(() => _answers == ids.Length + 1);
    }

    /// <summary>Loads one packaged table and checks that it answered OK with rows and without a single warning.</summary>
    protected void AssertLoadsClean(int id)
    {
        Load(id);
        Assert.Equal(KaResult.OK, Cfg.Result(id));
        var messages = Log.Lines.Where(l => l.Level != Engine.LogLevel.Info).Select(l => l.Text).ToList();
        Assert.True(messages.Count == 0, string.Join("\n", messages));
        Assert.True(Cfg.GetConfig(id)!.GetTabCount() > 0);
    }

    /// <summary>Replaces the rows of a loaded table with a fixture text.</summary>
    protected T Replace<T>(int id, params string[] lines) where T : KaAssetConfig
    {
        var table = Cfg.GetConfig<T>(id)!;
        table.ParseDataFromCustomData(string.Join("\r\n", lines));
        return table;
    }

    private void Answer(object? data, KaResult result) => _answers++;
}
