namespace Game.Core.Player;

/// <summary>What may forbid a rename for a while (the family battle); the rename asks every module that serves it.</summary>
public interface IRuRenameGuard
{
    /// <summary>The language key of the tip that refuses a rename now; none while a rename may go.</summary>
    string? RenameRefusalKey();
}
