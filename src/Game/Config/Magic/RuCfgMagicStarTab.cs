using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One star of a magic line's chain: the columns the four star tables share. A star id modulo 1000 is its number
/// within its stage.
/// </summary>
public abstract class RuCfgMagicStarTab : KaCfgTab
{
    /// <summary>The stage (a main-table row) the star belongs to.</summary>
    public int MagicId { get; private set; }
    public int Grade { get; private set; }
    /// <summary>The mastery that fills the star.</summary>
    public int LevelLimit { get; private set; }
    /// <summary>The line's fight power from its stars once this one is complete, counted from the chain's start.</summary>
    public int PowerUp { get; private set; }
    /// <summary>0 or less for the start star.</summary>
    public int FrontStarId { get; private set; }
    /// <summary>0 for the last star.</summary>
    public int NextStarId { get; private set; }
    /// <summary>The cost of one raise at this star; item id 0 is a free raise, none for an empty cell.</summary>
    public PayMaterial? levelUpPay { get; private set; }

    protected override KaCfgColumns Columns => MagicStarColumns;

    /// <summary>The columns every star row shares; a row with columns of its own reads these after them.</summary>
    protected static readonly KaCfgColumns<RuCfgMagicStarTab> MagicStarColumns = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "magicId", (t, c) => t.MagicId = Int(c) },
        { "grade", (t, c) => t.Grade = Int(c) },
        { "levelLimit", (t, c) => t.LevelLimit = Int(c) },
        { "powerUp", (t, c) => t.PowerUp = Int(c) },
        { "beforeStarId", (t, c) => t.FrontStarId = Int(c) },
        { "nextStarId", (t, c) => t.NextStarId = Int(c) },
        { "levelUpPay", (t, c) => t.levelUpPay = PayMaterial.Parase(c.ToString()) },
    };
}
