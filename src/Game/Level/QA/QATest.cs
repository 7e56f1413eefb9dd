using Engine.Scenes;
using Game.Framework.Resources;

namespace Game.Level.QA;

/// <summary>
/// The developers' data check: loads the resource table and every configuration table as start-up does, then
/// runs the checks once the last table has answered. Nothing in the game opens it; the "QA" scene holds it.
/// </summary>
[SceneComponent("QATest")]
public sealed class QATest : Script, ISceneComponent
{
    public void ReadFields(ComponentFields fields)
    {
    }

    private readonly List<QAInterface> _allQA = [new QAResource(), new QASkillXml(), new QAGuideWidget()];
    private int _prepareCount;
    private int _totalCount;

    // Tables that start-up is still loading: a second load is refused and never answers, so they are watched
    // until they end instead, and the checks never read a half-read table.
    private readonly List<int> _stillLoading = new();

    public bool IsDone { get; private set; }

    protected override void Start()
    {
        var configs = KaGame.Instance.CfgManager;
        switch (configs.Result(KaCfgManager.ResourceConfigId))
        {
            case KaResult.None:
                configs.Load(KaCfgManager.ResourceConfigId, OnResourceQuery);
                break;
            case KaResult.Loading:
                _stillLoading.Add(KaCfgManager.ResourceConfigId);
                break;
            case var result:
                OnResourceQuery(null, result);
                break;
        }
    }

    protected override void Update()
    {
        var configs = KaGame.Instance.CfgManager;
        for (int i = _stillLoading.Count - 1; i >= 0; i--)
        {
            int id = _stillLoading[i];
            var result = configs.Result(id);
            if (result == KaResult.Loading) continue;
            _stillLoading.RemoveAt(i);
            if (id == KaCfgManager.ResourceConfigId) OnResourceQuery(null, result);
            else OnConfigQuery(id, result);
        }
    }

    public void OnResourceQuery(object? data, KaResult result)
    {
        KaCfgLoadLog.Answered(KaCfgManager.ResourceConfigId, result);
        RuStaticXmlLoader.LoadAllStaticXmlConfig();
        var configs = KaGame.Instance.CfgManager;
        var ids = new List<int>();
        foreach (var id in Enum.GetValues<RuConfigType>())
            if (id != RuConfigType.Resource) ids.Add((int)id);
        _totalCount = ids.Count;
        if (_totalCount == 0) QAConfig();
        foreach (int id in ids)
        {
            // A table start-up already loaded is counted at once; one it is loading is watched until it ends.
            switch (configs.Result(id))
            {
                case KaResult.None:
                    configs.Load(id, (_, result) => OnConfigQuery(id, result));
                    break;
                case KaResult.Loading:
                    _stillLoading.Add(id);
                    break;
                case var answered:
                    OnConfigQuery(id, answered);
                    break;
            }
        }
    }

    /// <summary>A failed table counts like a loaded one, so the checks run whatever the tables did.</summary>
    private void OnConfigQuery(int id, KaResult result)
    {
        KaCfgLoadLog.Answered(id, result);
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
