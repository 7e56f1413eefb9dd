/*
 * Runs two checks in order, clearing the cache and then the sandbox, and changes to CheckServer
 * once the second is done.
 */
using Game.Framework.Resources;

namespace Game.States;

/// <summary>Makes sure the local copy exists and holds the version and resource lists.</summary>
[KaFsmStatePortal(KaFsmStateType.CheckSandbox)]
public sealed class RuFsmStateCheckSandbox() : KaFsmState(KaFsmStateType.CheckSandbox)
{
    private bool _switch;

    public override void Enter() => KaVersionManager.Instance.CheckClearCache();

    public override void Execute()
    {
        var versions = KaVersionManager.Instance;
        if (versions.IsCheckClearCacheOK && !_switch)
        {
            // Set so CheckSandbox is called once; its result is read on a later update at the
            // earliest.
            _switch = true;
            versions.CheckSandbox();
        }
        else if (versions.IsCheckSandBoxOK)
        {
            KaGame.Instance.FsmManager.ChangeState(KaFsmStateType.CheckServer);
        }
    }
}
