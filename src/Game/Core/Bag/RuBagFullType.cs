namespace Game.Core.Bag;

/// <summary>Which limit of the equipment bag a free-space question counts against.</summary>
public enum RuBagFullType
{
    /// <summary>The cells opened so far.</summary>
    OpenGrid = 0,

    /// <summary>The full size less a margin of ten, for actions that give several pieces.</summary>
    MaxGridSub = 1,

    /// <summary>The full size.</summary>
    MaxGird = 2,
}
