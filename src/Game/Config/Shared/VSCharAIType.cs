namespace Game.Config;

/// <summary>AI kind of a monster in the in-process battle server; the cell holds the member name.</summary>
public enum VSCharAIType
{
    CharAIType1 = 0,
    CharAIType2 = 1,
    CharAIType3 = 2,
    CharAIType4 = 3,
    CharAIType5 = 4,
    CharAIType6 = 5,
    CharAIType7 = 6,
    CharAIType8 = 7,
    CharAIType9 = 8,
    CharAITypeRobot = 9,
}
