using Engine;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Level;

namespace Game.Framework.QA;

/// <summary>
/// The developers' data check: loads the resource table and every configuration table as start-up does, then
/// runs the checks once the last table has answered. Nothing in the game opens it.
/// </summary>
public sealed class QATest : Script
{
    private readonly List<QAInterface> _allQA = [new QAResource(), new QASkillXml()];
    private int _prepareCount;
    private int _totalCount;

    public bool IsDone { get; private set; }

    protected override void Start()
    {
        var configs = KaGame.Instance.CfgManager;
        if (configs.Result(KaCfgManager.ResourceConfigId) != KaResult.None) OnResourceQuery(null, KaResult.OK);
        else configs.Load(KaCfgManager.ResourceConfigId, OnResourceQuery);
    }

    public void OnResourceQuery(object? data, KaResult result)
    {
        KaDebug.Log("Resrouce config is loaded.");
        RuStaticXmlLoader.LoadAllStaticXmlConfig();
        var configs = KaGame.Instance.CfgManager;
        var ids = new List<int>();
        foreach (int id in KaConfigHandler.Portals.Keys)
            if (id != KaCfgManager.ResourceConfigId) ids.Add(id);
        ids.Sort();
        _totalCount = ids.Count;
        if (_totalCount == 0) QAConfig();
        foreach (int id in ids)
        {
            // A table already loaded (or loading) by start-up is not asked again: a second load is refused and
            // would never answer, so the checks would never run.
            if (configs.Result(id) != KaResult.None) OnConfigQuery(id);
            else configs.Load(id, (_, _) => OnConfigQuery(id));
        }
    }

    /// <summary>A failed table counts like a loaded one, so the checks run whatever the tables did.</summary>
    private void OnConfigQuery(int id)
    {
        KaDebug.Log("Config {0} {1} is loaded.", id, KaConfigHandler.Portals.TryGetValue(id, out var type) ? type.Name : "");
        if (++_prepareCount != _totalCount) return;
        KaDebug.Log("All config is loaded.");
        QAConfig();
    }

    public void QAConfig()
    {
        foreach (var qa in _allQA) qa.Test();
        IsDone = true;
    }

    public static bool CheckFileExists(string filePath, List<string> suffix)
    {
        foreach (var s in suffix)
            if (File.Exists(filePath + s)) return true;
        return false;
    }
}
