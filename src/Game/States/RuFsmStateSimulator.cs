/*
 * Runs as a chain of callbacks: Enter requests the resource table, its answer creates the UI root,
 * and the root's answer requests the remaining tables. OnConfigQuery counts the answers and, when
 * they match the requests, creates the data modules and starts the XML load. From then on Execute
 * drives the battle held in _dataBattle until Exit destroys it.
 */
using Game.Framework.Resources;
using Game.Level;
using Game.Scene.Battle;

namespace Game.States;

/// <summary>
/// The developers' road: loads the resource table, the UI root and every table an editor-built battle needs, then
/// updates that battle every frame. Development tools ask "IsPrepare" to know when everything has loaded.
/// </summary>
[KaFsmStatePortal(KaFsmStateType.Simulator)]
public sealed class RuFsmStateSimulator : KaFsmState
{
    public RuFsmStateSimulator() : base(KaFsmStateType.Simulator) => On<MsgIsPrepare>(OnIsPrepare);

    public sealed record MsgIsPrepare() : KaFsmCommand("IsPrepare");

    public static readonly MsgIsPrepare IsPrepareMessage = new();

    private int _preareCount;
    private int _totalCount;
    private bool _isPrepare;
    private RuDataBattle? _dataBattle;

    private static KaGame Game => KaGame.Instance;

    public override void Enter() => Game.CfgManager?.Load(KaCfgManager.ResourceConfigId, OnResourceQuery);

    private void OnResourceQuery(object? data, KaResult result)
    {
        KaCfgLoadLog.Answered(KaCfgManager.ResourceConfigId, result);
        Game.UIManager.Create2DRoot(OnUIRootQuery);
    }

    private void OnUIRootQuery(object? data, KaResult result)
    {
        foreach (var id in Enum.GetValues<RuConfigType>())
        {
            // Enter has already loaded this table, so it is neither requested again nor counted.
            if (id == RuConfigType.Resource) continue;
            _totalCount++;
            var configId = (int)id;
            Game.CfgManager.Load(configId, (_, result) => OnConfigQuery(configId, result));
        }
    }

    private void OnConfigQuery(int configId, KaResult result)
    {
        KaCfgLoadLog.Answered(configId, result);
        // A failed result counts too, so one unreadable table does not hold the count back.
        if (++_preareCount != _totalCount) return;
        _isPrepare = true;
        KaDebug.Log("Simulator is prepare.");
        RuStaticData.CreateAllData();
        _dataBattle = KaGameServices.Data<RuDataBattle>();
        RuStaticXmlLoader.LoadAllStaticXmlConfig();
    }

    public override void Execute()
    {
        if (_isPrepare) _dataBattle?.UpdateBattle();
    }

    public override void Exit()
    {
        // With the reference dropped, Execute updates nothing although _isPrepare stays set.
        _dataBattle?.DestroyBattle();
        _dataBattle = null;
    }

    /// <summary>
    /// The flag alone is not enough: it rises before the XML load is even started.
    /// </summary>
    private bool OnIsPrepare(MsgIsPrepare _) => _isPrepare && RuStaticXmlLoader.IsAllPreapre();
}
