/*
 * Takes a new name for one preset and stores it through the bag data. OnShow checks the show
 * command and keeps it as the index that OnBtnOKClick later writes to, so a confirm depends on a
 * valid show before it. OK refuses a bad name with a hint and leaves the panel open; cancel and
 * Escape hide it without storing anything.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Ui.Words;

namespace Game.Ui;

/// <summary>Renames one of the hero's three presets; the show command is the preset's index.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelChangePresetName, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelChangePresetName(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>A name this long or longer is refused, counted before trimming.</summary>
    public const int TooLongLength = 5;
    public const int SoundOk = 503211;
    public const int SoundCancel = 503208;

    [KaWidget("InputName")] private KaUIInput? _inputName;
    [KaWidget("BtnOK")] private KaUIButton? _btnOK;
    [KaWidget("BtnCancel")] private KaUIButton? _btnCancel;
    [KaWidget("Dim")] private GameObject? _dim;
    private int _presetIndex;

    public string InputText
    {
        get => _inputName?.Text ?? "";
        set
        {
            if (_inputName is not null) _inputName.Text = value;
        }
    }

    private static KaGame Game => KaGame.Instance;

    protected override void OnInitialize()
    {
        _btnOK?.AddListener(OnBtnOKClick);
        _inputName?.SubmitsWith(_btnOK);
        _btnCancel?.AddListener(OnBtnCancelClick);
        CloseOnShade(_dim);
    }

    protected override void OnShow()
    {
        // A null command fails the int test too. The early return leaves the former index and text
        // in place.
        if (ShowCmd is not int index || index is < 0 or > 2)
        {
            KaDebug.LogWarning("Preset rename shown without a preset index");
            Game.UIManager.Hide(PanelType);
            return;
        }
        _presetIndex = index;
        InputText = RuUITools.GetPresetName(index);
        _inputName?.SetFocus();
    }

    // Escape, once the name field has let go of the focus, cancels as the Cancel button does.
    protected override bool TakesEscape => true;

    protected override void OnEscape() => OnBtnCancelClick(this);

    private void OnBtnOKClick(object widget)
    {
        var text = InputText;
        // Four characters is the longest accepted, and spaces count: "abcd " has length 5 and is
        // refused although its trimmed form would fit.
        if (text.Length >= TooLongLength)
        {
            RuUITools.ShowHintTipsByKey("UI_PresetNameTooLong");
            return;
        }
        if (RuWordsFilter.FilterWords(text, out _, 0, false, true, "*"))
        {
            RuUITools.ShowHintTipsByKey("UI_NameIsInvalid");
            return;
        }
        var name = text.Trim();
        // A blank name falls back to the localised default, numbered from one with two digits:
        // index 0 reads the key UIMain_Preset01.
        if (name.Length == 0) name = RuUITools.GetLanguage("UIMain_Preset" + (_presetIndex + 1).ToString("D2", CultureInfo.InvariantCulture));
        Game.DataManager.Operate<RuDataBag>(new RuDataBag.OpChangePresetName { PresetIndex = _presetIndex, PresetName = name });
        Game.UIManager.Hide(PanelType);
        Game.AudioManager?.PlayUI(SoundOk);
    }

    private void OnBtnCancelClick(object widget)
    {
        Game.UIManager.Hide(PanelType);
        Game.AudioManager?.PlayUI(SoundCancel);
    }
}
