using Game.Framework.Resources;
using Game.Level;
using Game.Platform;
using Game.Ui.Words;

namespace Game.States;

/// <summary>
/// Loads the resource table, the UI root, the skill documents and every configuration table, then prepares the
/// resident panels and the data modules and goes on to the movie. The tables parse on workers meanwhile. A settings
/// file found damaged is told once the game can be seen. A table, a font or the UI root found damaged as it answers
/// (<see cref="RuDamagedFiles"/>) ends the start on the damaged-files screen: without the resource table nothing else is
/// tried. What a road needs of a table read whole, the road checks by its rows.
/// </summary>
[KaFsmStatePortal(KaFsmStateType.Prepare)]
public sealed class RuFsmStatePrepare() : KaFsmState(KaFsmStateType.Prepare)
{
    // Rising, the order start-up loads them; the resource table is loaded before them.
    private static readonly RuConfigType[] TableIds = [.. Enum.GetValues<RuConfigType>().Where(id => id != RuConfigType.Resource)];

    private int _prepareCount;
    private int _totalCount;
    private bool _isUIRootDone;

    // The tables load on workers and the screen shows only the progress bar: no frame here waits for the pacing.
    public override bool IsUnpaced => true;

    public override bool HoldsPicture => true;

    public override void Enter()
    {
        RuBhvUpdate.SetNowState(RuBhvUpdate.NowState.Prepare);
        var configs = KaGame.Instance.CfgManager;
        if (KaGame.Instance.Behaviour.IsEnableHotFix) configs.LoadResourceConfigFromSandbox(OnResourceQuery);
        else configs.Load(KaCfgManager.ResourceConfigId, OnResourceQuery);
        PlatformSDK.Instance.SetRecord(RuRecordType.AfterUpdateVersion);
    }

    public override void Execute()
    {
        // 0/0 before the total is known: not a number, so the bar stays hidden.
        if (RuBhvUpdate.Instance() is { } screen) screen.UpdateProgress = (float)_prepareCount / _totalCount;
    }

    public override void Exit()
    {
        if (RuBhvUpdate.Instance() is { } screen) screen.OverUpdate = true;
    }

    private void OnResourceQuery(object? data, KaResult result)
    {
        KaCfgLoadLog.Answered(KaCfgManager.ResourceConfigId, result);
        RuBhvUpdate.SetNowState(RuBhvUpdate.NowState.None);
        // Every other file is found through it, a skipped record's with it: none is tried (the table is told as damaged).
        if (result != KaResult.OK || KaGame.Instance.CfgManager.ReadShort(KaCfgManager.ResourceConfigId)) return;
        KaGame.Instance.UIManager.Create2DRoot(OnUIRootQuery);
        RuStaticXmlLoader.LoadAllStaticXmlConfig();
        // The tables need only the resource table's paths: their texts are read in the frame the UI root is, not after it.
        LoadTables();
    }

    private void OnUIRootQuery(object? data, KaResult result)
    {
        if (result != KaResult.OK)
        {
            RuDamagedFiles.Current.Tell(KaUIManager.ResUIRoot2D);
            return;
        }
        _isUIRootDone = true;
        GoOnWhenReady();
    }

    private void LoadTables()
    {
        // The whole count first: a table can answer before its Load returns.
        _totalCount = TableIds.Length;
        var configs = KaGame.Instance.CfgManager;
        foreach (var id in TableIds)
        {
            // Each table parses on a worker once its text is read; the road goes on when every text is, and whoever
            // looks a table up before its parse is done waits for it.
            configs.Load((int)id, (_, answer) => OnConfigQuery(id, answer), OnTextRead);
        }
    }

    private static void OnConfigQuery(RuConfigType id, KaResult result) => KaCfgLoadLog.Answered((int)id, result);

    private void OnTextRead()
    {
        _prepareCount++;
        GoOnWhenReady();
    }

    // A root already loaded answers inside Create2DRoot, before any table load has started.
    private void GoOnWhenReady()
    {
        if (_isUIRootDone && _totalCount > 0 && _prepareCount == _totalCount) GoOn();
    }

    private static void GoOn()
    {
        // Each table answers, and is judged, once its parse is waited for.
        var configs = KaGame.Instance.CfgManager;
        foreach (var id in TableIds) configs.Result((int)id);
        if (RuDamagedFiles.Current.IsTold) return;
        RuStaticData.PrepareAllResidentAtlas();
        RuStaticData.PrepareAllResidentPanel();
        RuStaticData.CreateAllData();
        RuWordsFilter.InitFilters();
        PackagedTextReadAhead.Current.Release();
        PlatformSDK.Instance.OnFinishLoad((long)(Engine.Time.RealtimeSinceStartup * 1000.0));
        PlatformSDK.Instance.TiInit();
        PlatformSDK.Instance.TiSetEvent("loadComplete", string.Empty);
        RuSettingsFileTips.Tell();
        KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.Movie);
    }
}
