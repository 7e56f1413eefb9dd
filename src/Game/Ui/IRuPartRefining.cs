namespace Game.Ui;

/// <summary>What the toolbox asks the refining of worn parts (the refine module), to tell whether a part can go up.</summary>
public interface IRuPartRefining
{
    /// <summary>The experience that part still needs for its next level; none at its top level or below its level limit.</summary>
    long? ExpToNextLevel(RuEquipPart part, int heroLevel);
}
