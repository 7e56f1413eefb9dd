namespace Game.Headless;

/// <summary>How the stand-in for the logic server answers the client's requests.</summary>
public enum ServerAnswer
{
    /// <summary>As the offline start answers: at once, as the game's own logic would.</summary>
    Answers,
    /// <summary>Every request refused with the server's generic module error.</summary>
    ModuleError,
    /// <summary>Every request refused with its own reply carrying a failure code (the module error where it has none).</summary>
    OwnFailure,
    /// <summary>Every request answered as the offline start answers it, but only once <see cref="StandInServer.LateSeconds"/> have passed.</summary>
    Late,
}
