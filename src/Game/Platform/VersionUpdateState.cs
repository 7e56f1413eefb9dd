namespace Game.Platform;

/// <summary>The channel's answer on a new app version.</summary>
public enum VersionUpdateState
{
    /// <summary>No answer yet.</summary>
    None = 0,
    NotFindNewVersion = 1,
    UpdateVersion = 2,
}
