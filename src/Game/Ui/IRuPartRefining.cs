namespace Game.Ui;

/// <summary>
/// What the toolbox asks the refining of worn parts (the refine module): whether a part can go up, and the refine rows
/// reached, whose resonance picks the weapon's glow.
/// </summary>
public interface IRuPartRefining
{
    /// <summary>The experience that part still needs for its next level; none at its top level or below its level limit.</summary>
    long? ExpToNextLevel(RuEquipPart part, int heroLevel);

    /// <summary>The refine rows the parts have reached, one a part.</summary>
    List<int> GetAllRefineId();
}
