namespace Game.Ui.Items;

/// <summary>A list row that is one bag cell of equipment with its compare marks.</summary>
public sealed class RuUIBagCompareRow() : RuUICellRow<RuUIBagCompareItem>(go => new RuUIBagCompareItem(go, true));
