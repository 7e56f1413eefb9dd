namespace Game.Shared;

/// <summary>How an activated spawner brings its monsters back; the spawner's parameter tunes each kind.</summary>
public enum SpawnerRepeatType
{
    /// <summary>Everything once.</summary>
    None = 0,

    /// <summary>Each dead monster or globe again on its own, without end.</summary>
    AutoOneByOne = 1,

    /// <summary>A new round when the last one is gone, for as many rounds as the parameter says.</summary>
    AutoRound = 2,

    /// <summary>A new round when the level's logic asks, without end.</summary>
    ByLogicRound = 3,
}
