using Game.Framework;

namespace Game.Tests.Features.Dungeon;

/// <summary>The game's real transitions over states that do nothing but note each message handed to them.</summary>
public sealed class NotingFsm(List<object> handed) : KaFsmManager
{
    private static readonly KaFsmStateType[] ToTown =
    [
        KaFsmStateType.CheckSandbox, KaFsmStateType.CheckServer, KaFsmStateType.CheckVersion, KaFsmStateType.CheckResource,
        KaFsmStateType.Prepare, KaFsmStateType.Movie, KaFsmStateType.Newbie, KaFsmStateType.Notice, KaFsmStateType.Login,
        KaFsmStateType.PickHero, KaFsmStateType.Town,
    ];

    protected override KaFsmState CreateState(KaFsmStateType type) => new Noting(type, handed);

    /// <summary>Starts and walks the launch road into the town.</summary>
    public void StartInTown()
    {
        Start();
        foreach (var state in ToTown) ChangeState(state);
    }

    private sealed class Noting : KaFsmState
    {
        public Noting(KaFsmStateType type, List<object> handed) : base(type) => On<object>(msg =>
        {
            handed.Add(msg);
            return true;
        });
    }
}
