using Engine;

namespace Game.Ui;

/// <summary>The bag cell: an item cell filled from a bag slot or, for bag type -1, from an item id and count.</summary>
public class RuUIBagItem(GameObject cell, bool isShowEffect, bool isResetSpiterSize, bool isKeepNumPos) : RuUIItem(cell, isResetSpiterSize)
{
    public const int ItemIdBagType = -1;

    public bool IsShowEffect { get; } = isShowEffect;
    public bool IsKeepNumPos { get; } = isKeepNumPos;

    /// <summary>The bag slots arrive with the bag feature; until then only an item id (bag type -1) fills the cell.</summary>
    public void FillData(int bagIndex, int bagType, long num)
    {
        if (bagType == ItemIdBagType) SetItem(bagIndex, num);
    }
}
