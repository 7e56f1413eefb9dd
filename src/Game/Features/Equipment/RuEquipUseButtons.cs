using System.Globalization;
using Engine.Ui;

namespace Game.Features.Equipment;

/// <summary>
/// The buttons under a shown piece's "ToggleGrid": show it in the chat channels, wear it (the second button wears it
/// in the other of two places) and dismantle it.
/// </summary>
public sealed class RuEquipUseButtons : KaUIPart
{
    [KaWidget("BtnShow")] public KaUIButton? Show;
    [KaWidget("BtnUse01")] public KaUIButton? Use;
    [KaWidget("LabelUseName")] public KaUILabel? UseCaption;
    [KaWidget("BtnUse02")] public KaUIButton? Use02;
    [KaWidget("LabelUseName02")] public KaUILabel? Use02Caption;
    [KaWidget("BtnDismantle")] public KaUIButton? Dismantle;

    /// <summary>Why the hero may not wear a piece of that level he can wear by level or profession.</summary>
    public static string WhyNotWorn(int heroLevel, int pieceLevel) =>
        heroLevel < pieceLevel ? string.Format(CultureInfo.InvariantCulture, "You need level {0} to wear this", pieceLevel) : "Your profession cannot wear this";

    /// <summary>Both wear buttons take clicks only when the hero may wear the piece; a press otherwise says <paramref name="reason"/>.</summary>
    public void SetUsable(bool usable, string reason)
    {
        if (usable)
        {
            Use?.EnableButton();
            Use02?.EnableButton();
        }
        else
        {
            Use?.DisableButton(reason);
            Use02?.DisableButton(reason);
        }
    }

    /// <summary>Closes the gaps the hidden buttons leave.</summary>
    public void Reposition() => Node.GetComponent<UiGrid>()?.Reposition();
}
